using System.Collections.Concurrent;

namespace Tamsolt.Engine.Assets;

/// <summary>
/// The content folder, by paths without extension such as "ui/logo". Any thread may load. An asset that is missing,
/// broken or outside the folder is logged as an error and delivered as null.
/// </summary>
public sealed class AssetLibrary(string contentFolder)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentFolder));
    private readonly ConcurrentDictionary<Type, Reader> _readers = [];
    private readonly ConcurrentDictionary<string, Func<object>> _makers = [];
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object?>> _cache = [];

    /// <summary>
    /// Says how files become a <typeparamref name="T"/>; <paramref name="read"/> throws for a broken one. The assets of an
    /// <paramref name="unloadable"/> type are cached only until <see cref="UnloadUnused"/>.
    /// </summary>
    public void Register<T>(string extension, Func<AssetFile, T> read, bool unloadable = false) where T : class =>
        _readers[typeof(T)] = new Reader($".{extension.TrimStart('.')}", read, unloadable);

    /// <summary>Gives a path to an asset that is made in code.</summary>
    public void Define(string path, Func<object> make) => _makers[path] = make;

    /// <summary>The shared copy. A load of a path that another thread is reading waits for that one.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        var entry = _cache.GetOrAdd(key, static (key, self) => new Lazy<object?>(() => self.Create<T>(key.Path)), this);
        if (entry.Value is null)
            _cache.TryRemove(KeyValuePair.Create(key, entry));
        return (T?)entry.Value;
    }

    public Task<T?> LoadAsync<T>(string path) where T : class => Jobs.Run(() => Load<T>(path));

    public Task<T?> CreateAsync<T>(string path) where T : class => Jobs.Run(() => Create<T>(path));

    /// <summary>A fresh copy that belongs to the caller.</summary>
    public T? Create<T>(string path) where T : class
    {
        if (_makers.TryGetValue(path, out var make))
            return Attempt(path, () => (T)make());
        if (_readers.TryGetValue(typeof(T), out var reader))
            return Read(path + reader.Extension, file => (T)reader.Read(file));

        Log.Error($"Asset {path}: there is no {typeof(T).Name} of that name.");
        return null;
    }

    /// <summary>A fresh config from its JSON file (see <see cref="ConfigReader"/>); the class's defaults if that fails.</summary>
    public T LoadConfig<T>(string path) where T : class, new() =>
        Read($"{path}.json", file => ConfigReader.Parse<T>(file.ReadText())) ?? new T();

    /// <summary>The paths of the files of one kind in a folder and below it, in order.</summary>
    public IEnumerable<string> List(string folder, string extension) =>
        Locate(folder) is { } fullPath && Directory.Exists(fullPath)
            ? Directory.EnumerateFiles(fullPath, $"*.{extension.TrimStart('.')}", SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(_root, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>Forgets the unloadable assets. One that is still referenced stays whole; the collector takes the rest.</summary>
    public void UnloadUnused()
    {
        foreach (var (key, entry) in _cache)
        {
            if (entry.IsValueCreated && _readers.GetValueOrDefault(key.Type) is { IsUnloadable: true })
                _cache.TryRemove(key, out _);
        }
    }

    private T? Read<T>(string path, Func<AssetFile, T> read) where T : class => Attempt(path, () =>
    {
        var fullPath = Locate(path) ?? throw new IOException("the path leaves the content folder.");
        return File.Exists(fullPath) ? read(new AssetFile(path, fullPath)) : throw new IOException("the file is missing.");
    });

    private string? Locate(string path)
    {
        var fullPath = Path.GetFullPath(path, _root);
        return fullPath.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? fullPath : null;
    }

    private static T? Attempt<T>(string path, Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            Log.Error($"Asset {path}: {exception.Message}");
            return null;
        }
    }

    private sealed record Reader(string Extension, Func<AssetFile, object> Read, bool IsUnloadable);
}
