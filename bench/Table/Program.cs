using Tamsolt.Bench;

NativeHeap.ReturnLargeBlocks();
switch (args)
{
    case ["--bare"]:
        BareWindow.DrawOneFrame();
        break;
    case ["--swaps"]:
        MemoryTable.Print();
        break;
    case [var game, .. var chosen]:
        Console.WriteLine($"540x960, {Environment.ProcessorCount} cores, load {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        if (chosen is [] || chosen.Contains("launch"))
            LaunchTable.Print(game);
        if (chosen is [] || chosen.Contains("idle"))
            IdleTable.Print(game);
        if (chosen is [] || chosen.Contains("memory"))
            Shell.Run(Environment.ProcessPath!, "--swaps");
        if (chosen is [] || chosen.Contains("frames"))
            FrameTable.Print();
        break;
    default:
        Console.Error.WriteLine("Run bench/table instead.");
        return 2;
}

return 0;
