/*
 * Runs the chosen tables in a fixed order: launch, idle, memory, frames. The first two cases serve
 * this same executable when it starts itself as a child, for a bare window and for the memory
 * figures.
 */
using Tamsolt.Bench;

NativeHeap.ReturnLargeBlocks();
switch (args)
{
    case ["--bare", var size]:
        BareWindow.DrawOneFrame(Options.ParseSize(size));
        break;
    case ["--swaps", var size]:
        MemoryTable.Print(Options.ParseSize(size));
        break;
    // The first argument is the game's program. When TryParse refuses the rest, the match falls
    // through to the usage text and exit code 2.
    case [var game, .. var rest] when Options.TryParse(rest, out var options):
        Console.WriteLine($"{options.Size}, {Environment.ProcessorCount} cores, load {Options.Load}");
        if (options.Chooses("launch"))
            LaunchTable.Print(game, options.Size);
        if (options.Chooses("idle"))
            IdleTable.Print(game, options.Size);
        if (options.Chooses("memory"))
            Shell.Run(Environment.ProcessPath!, "--swaps", options.Size.ToString());
        if (options.Chooses("frames"))
        {
            foreach (var kind in options.Windows)
                FrameTable.Print(options.Size, kind);
        }

        break;
    default:
        Console.Error.WriteLine($"Run bench/table instead: bench/table [{string.Join("] [", Options.Tables)}] {Options.Usage}");
        return 2;
}

return 0;
