/*
 * Copies the shipped content into a new temporary folder, where Write and Replace can alter it
 * without touching the source. Pass Setup to a game to run it on the copy, and dispose of the copy
 * once that game is done.
 */
namespace Tamsolt.Playtest;

/// <summary>The shipped content in a folder of its own, to be changed or broken.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("inkberry-content-");

    public ContentCopy()
    {
        var shipped = new Setup().ContentFolder;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            File.Copy(file, Locate(Path.GetRelativePath(shipped, file)));
    }

    public Setup Setup => new() { ContentFolder = _folder.FullName };

    public string Read(string path) => File.ReadAllText(Locate(path));

    public ContentCopy Write(string path, string text)
    {
        File.WriteAllText(Locate(path), text);
        return this;
    }

    /// <summary>
    /// Replaces all occurrences; if the text is absent, the file is written back with the same
    /// content and no error.
    /// </summary>
    public ContentCopy Replace(string path, string text, string replacement) =>
        Write(path, Read(path).Replace(text, replacement, StringComparison.Ordinal));

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Creates the parent folders too, which lets the constructor copy nested files.
    /// </summary>
    private string Locate(string path)
    {
        var fullPath = Path.Combine(_folder.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        return fullPath;
    }
}
