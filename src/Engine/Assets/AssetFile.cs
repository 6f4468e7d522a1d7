namespace Tamsolt.Engine.Assets;

/// <summary>A file of the content folder, as a reader gets it.</summary>
public sealed class AssetFile
{
    private readonly string _fullPath;

    internal AssetFile(string path, string fullPath) => (Path, _fullPath) = (path, fullPath);

    /// <summary>Relative to the content folder, with its extension.</summary>
    public string Path { get; }

    public string ReadText() => File.ReadAllText(_fullPath);

    public Stream OpenRead() => File.OpenRead(_fullPath);
}
