namespace Tamsolt.Desktop;

/// <summary>
/// How the game writes the files of its data folder, so that a disk that fills up halfway through a write breaks none:
/// a file is replaced whole or stays as it was, and a file of lines only ever ends in a whole line.
/// </summary>
public static class DataFile
{
    private const int ScanBlock = 4096;

    /// <summary>
    /// Adds lines, each ending in a line break, at the end of the file, or makes it. Throws as the disk does; the file then
    /// ends as it did before. A last line cut short before, by a crash or by a disk that filled up, is dropped first.
    /// </summary>
    public static void AppendLines(string path, ReadOnlySpan<byte> lines)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var end = EndOfWholeLines(file);
        if (end < file.Length)
            file.SetLength(end);
        file.Position = end;
        try
        {
            file.Write(lines);
        }
        catch (IOException)
        {
            // Whatever part of it found room goes again; should that fail too, the next append drops it.
            Try(() => file.SetLength(end));
            throw;
        }
    }

    /// <summary>
    /// Writes the file beside its place and moves it there once it is whole on the disk. Throws as the disk does; the
    /// file that was there before then stays as it was, and no part of the new one is left.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var part = path + ".part";
        try
        {
            using (var file = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(part, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Try(() => File.Delete(part));
            throw;
        }
    }

    /// <summary>Why a file could not be written, for the player: "the disk is full", or what the system said, without its stop.</summary>
    public static string Reason(Exception exception) => exception switch
    {
        IOException { HResult: DiskFullOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows } => "the disk is full",
        UnauthorizedAccessException => "the folder may not be written",
        _ => exception.Message.TrimEnd('.'),
    };

    private const int DiskFullOnUnix = 28;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Tidies up after a failed write, which the caller reports; the log may be one of the files that failed.</summary>
    private static void Try(Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Just past the last line break, or 0 without one.</summary>
    private static long EndOfWholeLines(FileStream file)
    {
        Span<byte> block = stackalloc byte[ScanBlock];
        for (var end = file.Length; end > 0;)
        {
            var start = Math.Max(0, end - ScanBlock);
            file.Position = start;
            var read = block[..file.ReadAtLeast(block[..(int)(end - start)], (int)(end - start))];
            var lastBreak = read.LastIndexOf((byte)'\n');
            if (lastBreak >= 0)
                return start + lastBreak + 1;
            end = start;
        }

        return 0;
    }
}
