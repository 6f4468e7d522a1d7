namespace Tamsolt.Engine.Platform;

/// <summary>The log. Any thread may write to it, and listeners are called on that thread.</summary>
public static class Log
{
    /// <summary>Raised with the message, its stack trace (empty unless it is an exception) and its level.</summary>
    public static event Action<string, string, LogLevel>? MessageLogged;

    public static void Info(string message) => MessageLogged?.Invoke(message, "", LogLevel.Log);

    public static void Warning(string message) => MessageLogged?.Invoke(message, "", LogLevel.Warning);

    public static void Error(string message) => MessageLogged?.Invoke(message, "", LogLevel.Error);

    public static void Exception(Exception exception) =>
        MessageLogged?.Invoke($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogLevel.Exception);

    /// <summary>Runs a callback whose failure must not stop the caller.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Asks code that may throw; if it does, that is logged and the answer is no.</summary>
    public static bool Try(Func<bool> question)
    {
        var answer = false;
        Guard(() => answer = question());
        return answer;
    }

    /// <summary>Like <see cref="Guard(Action)"/>, and tells whether the callback got through.</summary>
    public static bool Try(Action callback) => Try(() =>
    {
        callback();
        return true;
    });

    public static bool IsFault(this LogLevel level) => level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;
}
