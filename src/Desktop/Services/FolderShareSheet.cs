namespace Tamsolt.Desktop.Services;

/// <summary>Saves a shared picture in the data folder and opens it in the system's viewer.</summary>
public sealed class FolderShareSheet(string dataFolder, IShell shell) : IShareSheet
{
    public ShareResult Share(string fileName, ReadOnlySpan<byte> png)
    {
        var path = Path.GetFullPath(Path.Combine(dataFolder, "shared", PlainName(fileName)));
        try
        {
            DataFile.Replace(path, png);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return new ShareResult(IsShared: false, Problem: $"Your picture could not be saved: {DataFile.Reason(exception)}.");
        }

        // Without a viewer the picture is still saved, and the player is told where.
        shell.TryOpen(new UriBuilder(Uri.UriSchemeFile, "") { Path = path.Replace("%", "%25", StringComparison.Ordinal) }.Uri);
        return new ShareResult(IsShared: true, path);
    }

    /// <summary>Leaves nothing that any system reads as a folder, a drive or another kind of file.</summary>
    private static string PlainName(string fileName)
    {
        var stem = fileName.EndsWith(".png", StringComparison.Ordinal) ? fileName[..^4] : fileName;
        return $"{string.Concat(stem.Select(letter => char.IsLetterOrDigit(letter) || letter is '-' or ' ' ? letter : '_'))}.png";
    }
}
