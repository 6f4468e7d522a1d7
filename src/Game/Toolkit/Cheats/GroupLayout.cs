namespace Tamsolt.Project.Toolkit;

/// <summary>A group of the debug menu as a scope: making one opens the group, and disposing it closes it.</summary>
public abstract class GroupLayout : IDisposable
{
    protected GroupLayout(string? style) => BeginLayout(style);

    public void Dispose() => EndLayout();

    protected abstract void BeginLayout(string? style);

    private static void EndLayout() => Gui.EndGroup();
}
