/*
 * Puts the data folder on a SmallDisk that a test fills and frees in the middle of a story. The
 * files are read after the player or the log has been disposed, when nothing writes to them any
 * more. The stories with a player call Forgive for the errors that the full disk was meant to
 * cause. PlayAndLeave is the step that the analytics story repeats, and it adds one level_start
 * and one level_finish each time.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tamsolt.Desktop;

namespace Tamsolt.Tests;

/// <summary>Play on a disk that fills up and gets room again: what the game writes beside its store stays whole.</summary>
public sealed partial class SmallDiskStoryTests : IDisposable
{
    private readonly SmallDisk _disk = new();

    private string DataFolder => _disk["data"];

    public void Dispose() => _disk.Dispose();

    [SmallDiskFact]
    public void Analytics_written_while_the_disk_is_full_come_whole_and_in_order_once_it_has_room()
    {
        using (var player = new Player(new Setup { DataFolder = DataFolder }))
        {
            player.WinLevel().WaitForFinishScreen().Tap("Next").WaitForHome();
            _disk.Fill();
            for (var trip = 0; trip < 8; trip++)
                PlayAndLeave(player);
            _disk.Free();
            // One more trip after the room is back, so that new events follow those from the time
            // of the full disk.
            PlayAndLeave(player);
            player.Forgive("disk is full");
        }

        foreach (var service in (string[])["appmetrica", "facebook", "platform"])
        {
            var lines = File.ReadAllLines(Path.Combine(DataFolder, DataFiles.AnalyticsFile(Enum.Parse<EAnalyticsFile>(service))));
            // Parsing throws on a torn line, so this also checks that each line is whole.
            var events = lines.Select(line => JsonNode.Parse(line)!).Select(line => $"{line["event"]}")
                .Where(name => name.StartsWith("level_", StringComparison.Ordinal));
            // Ten levels were started: one won, eight left while the disk was full and one left
            // after it was freed. Each of the three files must hold all ten pairs.
            Assert.Equal([.. Enumerable.Repeat((string[])["level_start", "level_finish"], 10).SelectMany(pair => pair)], events);
        }
    }

    [SmallDiskFact]
    public void A_log_written_while_the_disk_is_full_keeps_every_line_whole_and_in_order()
    {
        using (new LogFile(DataFolder))
        {
            for (var line = 0; line < 300; line++)
            {
                if (line == 100)
                    _disk.Fill();
                if (line == 200)
                    _disk.Free();
                Log.Info($"Line {line} of a story that runs longer than one block of the disk.");
                // The pause at each tenth line spreads the 300 lines over time, so that they need
                // not reach the disk in one burst.
                Thread.Sleep(line % 10 == 0 ? 5 : 0);
            }
        }

        var lines = File.ReadAllLines(Path.Combine(DataFolder, DataFiles.LogFile));
        Assert.All(lines, line => Assert.Matches(WholeLine(), line));
        Assert.Equal(Enumerable.Range(0, 300), lines.Select(line => int.Parse(WholeLine().Match(line).Groups[1].Value, CultureInfo.InvariantCulture)));
    }

    [SmallDiskTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_share_on_a_full_disk_says_so_and_leaves_the_picture_shared_before_as_it_was(bool wasSharedBefore)
    {
        var shared = Path.Combine(DataFolder, "shared", "ladybug.png");
        var before = wasSharedBefore ? SmallPicture() : null;
        if (before is not null)
        {
            // Written before the player starts and under the level's name, so the share in the
            // test aims at a file that exists.
            Directory.CreateDirectory(Path.GetDirectoryName(shared)!);
            File.WriteAllBytes(shared, before);
        }

        using (var player = Player.AtLevel("ladybug", new Setup { DataFolder = DataFolder }))
        {
            player.WinLevel().WaitForFinishScreen();
            _disk.Fill();
            player.Tap("Share").WaitFor("the disk is full");
            Assert.Empty(player.Shell.Opened);
            _disk.Free();
            player.Forgive("disk is full");
        }

        // A missing file counts as null, which equals before when nothing had been shared, so one
        // check serves both cases.
        Assert.Equal(before, File.Exists(shared) ? File.ReadAllBytes(shared) : null);
        var folder = new DirectoryInfo(Path.GetDirectoryName(shared)!);
        // The listing would also reveal a partial or temporary file left by the failed share. With
        // no earlier picture, the folder may be empty or absent.
        Assert.Equal(before is null ? [] : ["ladybug.png"], folder.Exists ? folder.GetFiles().Select(file => file.Name) : []);
    }

    /// <summary>A play of the next level, left for home after a second; past the notices of a full disk, where they show.</summary>
    private static void PlayAndLeave(Player player)
    {
        // The half second gives a notice time to appear, so that it is dismissed before the next
        // button is tapped.
        Dismiss(player.Wait(0.5f)).Tap("Play").WaitForLevel();
        Dismiss(player.Wait(1)).Tap("Home").WaitForHome();

        static Player Dismiss(Player player) =>
            player.Sees("can't be saved") || player.Sees("saved again") ? player.Tap("OK").Wait(0.5f) : player;
    }

    private static byte[] SmallPicture()
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Coral);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Anchored at both ends, so a cut line or two lines run together do not match. The group
    /// captures the number that the order is checked by.
    /// </summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z \[Log\] Line (\d+) of a story that runs longer than one block of the disk\.$")]
    private static partial Regex WholeLine();
}
