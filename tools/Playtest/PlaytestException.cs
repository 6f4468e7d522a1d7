namespace Tamsolt.Playtest;

/// <summary>The game did not do what a scenario expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
