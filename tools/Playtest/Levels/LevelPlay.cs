namespace Tamsolt.Playtest;

/// <summary>Playing levels of any kind.</summary>
public static class LevelPlay
{
    private static readonly IReadOnlyList<ILevelSolver> s_solvers = Catalog.Of<ILevelSolver>();

    /// <summary>Every level that can be played, with the way to it.</summary>
    public static IEnumerable<(ILevelConfig Level, ILevelRoute Route)> All(Setup setup) =>
        from route in Catalog.Of<ILevelRoute>()
        from level in route.Levels(setup)
        select (level, route);

    extension(Player player)
    {
        public ILevelItem? Level => player.Resolve<LevelsController>().GetCurrentLevelItem;

        /// <summary>A new player in front of this level, which has just become active.</summary>
        public static Player AtLevel(string name, Setup? setup = null)
        {
            setup ??= new Setup();
            var (level, route) = All(setup).FirstOrDefault(entry => entry.Level.GetName == name);
            var started =
                new Player(route?.Prepare(setup, level) ?? throw new PlaytestException($"There is no level called {name}."));
            try
            {
                route.Enter(started, level);
                return started.Expect(started.WaitForLevel().GetLevelConfig.GetName == name, $"to be in {name}");
            }
            catch
            {
                started.Dispose();
                throw;
            }
        }

        public ILevelItem WaitForLevel() =>
            player.WaitUntil(() => player.Level is { IsActive: true }, what: "an active level").Level!;

        /// <summary>Waits for a level, wins it and waits until it is complete.</summary>
        public Player WinLevel()
        {
            var level = player.SolveLevel();
            return player.WaitUntil(() => level.IsComplete, what: "the level's end").Expect(!level.IsFailed, "a win");
        }

        /// <summary>Waits for a level and plays the last of its stages, after which the level is on its way to its end.</summary>
        public ILevelItem SolveLevel()
        {
            var level = player.WaitForLevel();
            var kind = level.GetLevelConfig.GetLevelType;
            var solver = s_solvers.FirstOrDefault(solver => solver.Kind == kind)
                ?? throw player.Failure($"Nobody can solve {kind}");
            solver.Solve(player, level);
            return level;
        }

        public Player WaitForFinishScreen() => player.WaitUntil(
            () => player.Shown<UIBaseLevelFinishScreen>().Any(screen => screen.ScreenState == EScreenState.OPEN),
            what: "a finish screen");
    }
}
