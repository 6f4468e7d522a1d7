namespace Tamsolt.Project.Toolkit;

/// <summary>One reason for a <see cref="UISafeAreaPanel"/> to keep away from the edges of the screen.</summary>
public interface ISafeAreaPanelCalculator
{
    bool NeedUpdate { get; }

    Insets GetSafeAreaOffsets(Vector2 screenSize);

    void SetAsUpdated();
}
