/*
 * Parses a range of seeds and gives each a trial, which the derived verb creates. One seed runs
 * here; more are shared out to workers, which are started with the same verb, its own options and
 * a hidden flag. Run prints each outcome as it comes, adds up the tallies and holds only if all
 * seeds held.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tamsolt.Playtest;

/// <summary>Runs a trial once for each seed, several at a time. A seed's line holds the command that replays it.</summary>
public abstract class TrialVerb : Verb
{
    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "One seed, or a range of them. One seed runs in this process, where a debugger can follow it.",
        HelpName = "A-B",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = ParseSeeds,
    };

    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many seeds run at a time.",
        HelpName = "N",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
    };

    /// <summary>
    /// Set by RunInWorkers on the command line of a worker, and hidden from help.
    /// </summary>
    private readonly Option<bool> _isWorker = new("--worker") { Hidden = true };

    protected TrialVerb(string name, string description) : base(name, description)
    {
        Command.Add(_seeds);
        Command.Add(_jobs);
        Command.Add(_isWorker);
    }

    protected abstract ITrial Trial(ParseResult parsed);

    /// <summary>The verb's own options, for a worker and for a replay.</summary>
    protected virtual IEnumerable<string> Options(ParseResult parsed) => [];

    /// <summary>The real time after which a seed counts as hung.</summary>
    protected virtual TimeSpan TimeLimit(ParseResult parsed) => TimeSpan.FromMinutes(5);

    protected virtual string Summary(int seeds, int held, Tally tally) => $"seeds {seeds}, held {held}";

    protected override bool Run(ParseResult parsed)
    {
        // A worker only serves seeds; the process that started it does the reporting and the
        // summary.
        if (parsed.GetValue(_isWorker))
        {
            Worker.Serve(Trial(parsed));
            return true;
        }

        var (seeds, tally, held) = (parsed.GetRequiredValue(_seeds), new Tally(), 0);
        // The single seed has no worker, so TimeLimit doesn't apply to it. Outcomes of several
        // come in the order they finish, not by seed.
        foreach (var outcome in seeds is [var only] ? [Outcome.Of(Trial(parsed), only)] : RunInWorkers(parsed, seeds))
        {
            // For the monkey's seed 7 this gives "monkey --seeds 7 --minutes 5". An option that
            // changes the trial must be in Options, or the replay and the workers would run
            // another one.
            var replay = string.Join(' ', [Command.Name, "--seeds", $"{outcome.Seed}", .. Options(parsed)]);
            Report(outcome.Held, $"{replay}: {outcome.Text}");
            tally.Add(outcome.Tally);
            held += outcome.Held ? 1 : 0;
        }

        foreach (var line in tally.Lines())
            Console.WriteLine(line);
        Console.WriteLine(Summary(seeds.Length, held, tally));
        return held == seeds.Length;
    }

    private static int[] ParseSeeds(ArgumentResult result)
    {
        // A lone 7 is both first and last end and gives one seed; 1-100 gives a hundred. 5-3,
        // 1-2-3 and -3, whose first end is empty, are refused.
        var ends = result.Tokens[0].Value.Split('-');
        if (ends.Length <= 2 && int.TryParse(ends[0], CultureInfo.InvariantCulture, out var first)
            && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out var last) && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];

        result.AddError("Seeds are given as 7 or as 1-100.");
        return [];
    }

    /// <summary>The outcomes, as they come.</summary>
    private IEnumerable<Outcome> RunInWorkers(ParseResult parsed, int[] seeds)
    {
        var waiting = new ConcurrentQueue<int>(seeds);
        using var outcomes = new BlockingCollection<Outcome>();
        // At least one worker runs even for --jobs 0, and never more than there are seeds.
        // LongRunning asks for a thread outside the pool's usual ones, as Work blocks while a seed
        // runs.
        var workers = Task.WhenAll(Enumerable.Range(0, Math.Clamp(parsed.GetValue(_jobs), 1, seeds.Length))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));
        // Runs even when a worker has faulted; without CompleteAdding the loop below would wait
        // forever.
        var closing = workers.ContinueWith(_ => outcomes.CompleteAdding(), TaskScheduler.Default);
        foreach (var outcome in outcomes.GetConsumingEnumerable())
            yield return outcome;
        // Rethrows what a worker threw, once the outcomes that did arrive have been handed on.
        Task.WaitAll(workers, closing);

        // Each task keeps one worker for many seeds and takes the next seed when free, so a slow
        // seed holds up only its own task.
        void Work()
        {
            using var worker = new Worker([Command.Name, _isWorker.Name, .. Options(parsed)], TimeLimit(parsed));
            while (waiting.TryDequeue(out var seed))
                outcomes.Add(worker.Run(seed));
        }
    }
}
