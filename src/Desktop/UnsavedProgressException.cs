namespace Tamsolt.Desktop;

/// <summary>The game has ended with progress that it could not save. Its message is the one line that the player sees.</summary>
public sealed class UnsavedProgressException(string message) : Exception(message);
