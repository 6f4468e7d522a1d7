namespace Tamsolt.Project.Progression;

/// <summary>Converts between experience and rank over at least one step. The last step repeats without end.</summary>
public readonly struct RankTable(int[] steps)
{
    /// <summary>The number of whole steps that the experience covers. A step of 0 or less is logged, and ends the walk.</summary>
    public int RankAt(int experience)
    {
        for (var rank = 0; ; rank++)
        {
            var step = steps[rank];
            if (step <= 0)
            {
                Log.Error($"RankTable -> RankAt -> step {rank} of player_exp_levels is {step}, but must be above 0");
                return rank;
            }

            if (experience < step || rank == steps.Length - 1)
                return rank + experience / step;

            experience -= step;
        }
    }

    public int StartOf(int rank) =>
        int.CreateSaturating(steps.Take(rank).Sum(step => (long)step) + (long)Math.Max(0, rank - steps.Length) * steps[^1]);
}
