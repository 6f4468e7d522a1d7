namespace Tamsolt.Engine.Storage;

/// <summary>The store cannot be opened. The message is one plain line for the player.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);
