namespace Tamsolt.Tests;

/// <param name="prefix">Begins the folder's name, which goes on with six letters of its own.</param>
public sealed class TempFolder(string prefix = "inkberry-") : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
