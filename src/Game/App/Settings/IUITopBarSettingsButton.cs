namespace Tamsolt.Project.App;

public interface IUITopBarSettingsButton
{
    /// <summary>The feature exists on this device.</summary>
    bool IsSupport { get; }

    /// <summary>The button is shown.</summary>
    bool IsActive { get; }
}
