namespace Tamsolt.Playtest;

/// <summary>Plays to the screens of one feature and takes their pictures.</summary>
public interface IShotSet
{
    /// <summary>Begins the name of each file.</summary>
    string Name { get; }

    /// <param name="setup">What to start players from, since it holds the size that was asked for.</param>
    /// <param name="album">Where the pictures go.</param>
    void Take(Setup setup, Album album);
}
