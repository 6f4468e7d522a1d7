using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>Notes what the game would have opened in another program.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> Opened { get; } = [];

    /// <summary>Acts as a system that has no program for anything.</summary>
    public bool Fails { get; set; }

    public bool TryOpen(Uri address)
    {
        Opened.Add(address);
        return !Fails;
    }
}
