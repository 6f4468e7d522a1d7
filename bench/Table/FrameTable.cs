/*
 * Takes the median empty frame in an OpenGL window and in the window under test, plays the tour in
 * the latter and prints a row for each name that the meter filed, then one for all frames. The
 * verdict on the median uses the OpenGL figure; the ratio to the window's own empty frame is
 * printed but not judged.
 */
namespace Tamsolt.Bench;

/// <summary>Nothing is warmed up: what a screen costs the first time that it is shown is in the figures.</summary>
internal static class FrameTable
{
    private const double Budget = 1000.0 / 60;
    private const double Target = 5;
    private const double EpicTarget = 8;

    public static void Print(WindowSize size, WindowKind kind)
    {
        using var video = new SdlVideo();
        double emptyGl;
        // The braces close this window before the one under test is opened.
        using (var glWindow = BareWindow.OpenGl(size))
            emptyGl = BareWindow.MedianEmptyFrame(glWindow);

        using var window = kind switch
        {
            WindowKind.OpenGl => BareWindow.OpenGl(size),
            _ => video.OpenWindow(size, isSoftware: kind == WindowKind.Software),
        };
        NativeHeap.Follow(window);
        var emptyOwn = BareWindow.MedianEmptyFrame(window);
        var meter = new FrameMeter(window);
        new Tour(meter).Play();

        var drawer = window is GlWindow { IsEmulated: var isEmulated }
            ? $"OpenGL{(isEmulated ? ", which the CPU emulates" : "")}"
            : "software";
        Console.WriteLine($"\nDrawn frames, {window.Size.X}x{window.Size.Y} in the game's {window.GetType().Name} ({drawer}), "
            + $"load {Options.Load}: the median at most {Target} times");
        Console.WriteLine($"an empty OpenGL frame ({EpicTarget} for the largest epic picture), 99 % within {Budget:F1} ms, "
            + "and nothing allocated by the median frame.");
        Console.WriteLine(
            $"An empty frame takes {emptyGl:F2} ms with OpenGL, {emptyOwn:F2} ms in the game's {window.GetType().Name}.");
        Console.WriteLine($"{"",-24}  frames  median  x GL  x own   99 %  worst  in time  bytes  allocating");
        foreach (var (name, frames) in meter.Rows)
            PrintRow(name, frames, emptyGl, emptyOwn);
        // Pools the samples rather than averaging the rows, so rows with many frames weigh more.
        PrintRow("all", [.. meter.Rows.SelectMany(row => row.Value)], emptyGl, emptyOwn);
    }

    private static void PrintRow(string name, List<FrameMeter.Sample> frames, double emptyGl, double emptyOwn)
    {
        // Needs at least one frame, as the median, the average and the maximum all throw on an
        // empty list.
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var (median, slow, bytes) = (times.Median(), times.Percentile(99), frames.Select(frame => frame.Bytes).Median());
        // The average of ones and zeros is a share: 198 of 200 frames within the budget give 0.99,
        // which just meets the target.
        var inTime = times.Average(time => time <= Budget ? 1 : 0);
        var allocating = frames.Average(frame => frame.Bytes > 0 ? 1 : 0);
        // Matches by prefix, since the tour adds what is being done, as in "largest epic,
        // zooming". With an empty frame of 0.4 ms the median may reach 3.2 ms there and 2 ms
        // elsewhere.
        var target = name.StartsWith(Tour.LargestEpic, StringComparison.Ordinal) ? EpicTarget : Target;
        Console.WriteLine(
            $"{name,-24} {frames.Count,7} {median,7:F2} {median / emptyGl,5:F1} "
            + $"{median / emptyOwn,6:F1} {slow,6:F1} {times.Max(),6:F1} "
            + $"{inTime,8:P1} {bytes,6} {allocating,11:P0}  "
            + Figures.Verdict(("median", median <= emptyGl * target), ("99 %", inTime >= 0.99), ("bytes", bytes == 0)));
    }
}
