using System.Runtime.CompilerServices;

namespace Tamsolt.Playtest;

public sealed partial class Player
{
    private readonly List<string> _log = [];
    private readonly List<string> _errors = [];
    private readonly Lock _logLock = new();
    private bool _hasFailed;

    /// <summary>Every message since the player sat down, across restarts.</summary>
    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (_logLock)
                return [.. _log];
        }
    }

    public bool HasErrors
    {
        get
        {
            lock (_logLock)
                return _errors.Count > 0;
        }
    }

    public Player Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        condition ? this : throw Failure($"Expected {what}");

    /// <summary>
    /// Waits for an error that holds this text, and forgives it. Any error left unforgiven fails the run at its end.
    /// </summary>
    public Player ExpectError(string text) => WaitUntil(() => Forgive(text), what: $"an error holding \"{text}\"");

    /// <summary>Forgives the errors so far that hold this text, and tells whether there were any.</summary>
    public bool Forgive(string text)
    {
        lock (_logLock)
            return _errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0;
    }

    /// <summary>The errors logged so far, which then no longer fail the run.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        lock (_logLock)
        {
            string[] taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    /// <summary>An exception that also tells what was on screen, and the logged errors that may be the cause.</summary>
    public PlaytestException Failure(string message)
    {
        _hasFailed = true;
        var texts = string.Join(" | ", VisibleTexts).ReplaceLineEndings(" ");
        lock (_logLock)
            return new PlaytestException($"{message}\n  On screen: {texts}{Describe(_errors)}");
    }

    /// <summary>Tries something that may not work out, and tells whether it did. Logged errors still fail the run.</summary>
    public bool Try(Action attempt)
    {
        try
        {
            attempt();
            return true;
        }
        catch (PlaytestException)
        {
            _hasFailed = false;
            return false;
        }
    }

    private static string Describe(IEnumerable<string> errors) =>
        string.Concat(errors.Distinct().Take(5).Select(error => $"\n  Logged: {error}"));

    /// <summary>Keeps quiet after a failure, whose own exception is on its way out and says more.</summary>
    private void FailOnErrors()
    {
        if (!_hasFailed && TakeErrors() is { Count: > 0 } errors)
            throw new PlaytestException($"The game logged errors.{Describe(errors)}");
    }

    private void OnLogged(string message, string stackTrace, LogLevel level)
    {
        lock (_logLock)
        {
            _log.Add(message);
            if (level.IsFault())
                _errors.Add($"{message}\n{stackTrace}".TrimEnd());
        }
    }
}
