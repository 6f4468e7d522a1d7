namespace Tamsolt.Playtest;

/// <summary>The game did not do what a scenario expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message)
{
    /// <summary>Such a failure says enough by itself; any other needs its stack.</summary>
    public static string Describe(Exception failure) => failure is PlaytestException ? failure.Message : failure.ToString();
}
