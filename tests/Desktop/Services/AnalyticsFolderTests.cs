/*
 * Writes far more events than a capped analytics file can hold, then reads back which lines
 * survived.
 */
using System.Text.Json.Nodes;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Tests;

public sealed class AnalyticsFolderTests
{
    [Fact]
    public void A_file_keeps_its_newest_lines_whole_in_order_and_under_its_cap()
    {
        using var temp = new TempFolder();
        var folder = new AnalyticsFolder(temp.FullPath, TimeProvider.System, maxFileBytes: 4000);
        // The line break in the name must be escaped: written raw, it would split the record and
        // neither half would parse.
        for (var i = 0; i < 500; i++)
            folder.Write(EAnalyticsFile.platform, "two\nlines", new Dictionary<string, object> { ["index"] = i });
        folder.Flush();

        var file = temp[DataFiles.AnalyticsFile(EAnalyticsFile.platform)];
        var indexes = File.ReadLines(file).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["index"]!).ToList();
        // The survivors must be an unbroken tail: if 40 lines are left, their indexes run from 460
        // to 499.
        Assert.Equal(Enumerable.Range(500 - indexes.Count, indexes.Count), indexes);
        // The lower bound fails a trim that throws away much more than it has to.
        Assert.InRange(new FileInfo(file).Length, 1900, 4000);
    }
}
