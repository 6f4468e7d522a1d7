namespace Tamsolt.Project.Services;

/// <summary>The player's web browser. Reach it through <see cref="Links.OpenLink"/>.</summary>
public interface IBrowser
{
    bool TryOpen(Uri page);
}
