namespace Tamsolt.Desktop;

/// <summary>Something that keeps the game from starting. Its message is the one line that the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
