namespace Tamsolt.Desktop.Services;

/// <summary>The way to the player's other programs. A playtest stands in for it, and so never starts one.</summary>
public interface IShell
{
    /// <summary>Opens a web page or a file in the program that the system keeps for it.</summary>
    bool TryOpen(Uri address);
}
