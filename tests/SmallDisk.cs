using System.Diagnostics;

namespace Tamsolt.Tests;

/// <summary>
/// A disk of its own, made of memory, that a story fills up and frees again as a player's disk fills up: the game meets
/// the system's own "no space left", part-way through a write. Only root on Linux can make one.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private const string Filler = ".filler";

    private static readonly Lazy<bool> s_canBeMade = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;

        try
        {
            new SmallDisk(64).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public SmallDisk(int kilobytes = 1024)
    {
        Directory.CreateDirectory(FullPath);
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", FullPath);
        }
        catch
        {
            Directory.Delete(FullPath);
            throw;
        }
    }

    /// <summary>Where the system lets this process mount one, as root on Linux outside a locked-down container.</summary>
    public static bool CanBeMade => s_canBeMade.Value;

    public string FullPath { get; } = Path.Combine(Path.GetTempPath(), $"inkberry-disk-{Guid.NewGuid():N}");

    public string this[string name] => Path.Combine(FullPath, name);

    /// <summary>Takes all the room that is left, to the last byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this[Filler], FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in (int[])[1 << 16, 4096, 1])
        {
            try
            {
                while (true)
                    filler.Write(new byte[size]);
            }
            catch (IOException)
            {
            }
        }
    }

    public void Free() => File.Delete(this[Filler]);

    public void Dispose()
    {
        Run("umount", "--lazy", FullPath);
        Directory.Delete(FullPath);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed: {error}");
    }
}

/// <summary>A story on a <see cref="SmallDisk"/>, skipped where none can be made.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanBeMade)
            Skip = "No small disk can be made here: that takes root on Linux, where mounting is allowed.";
    }
}

/// <inheritdoc cref="SmallDiskFactAttribute"/>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!SmallDisk.CanBeMade)
            Skip = "No small disk can be made here: that takes root on Linux, where mounting is allowed.";
    }
}
