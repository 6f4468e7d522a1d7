/*
 * Gives settings buttons a component type by which the tray can find them.
 */
namespace Tamsolt.Project.App;

public abstract class BaseUITopBarSettingsButton : Component, IUITopBarSettingsButton
{
    public abstract bool IsSupport { get; }

    public abstract bool IsActive { get; }
}
