namespace Tamsolt.Engine.Scenes;

/// <summary>The callbacks that come every frame. Each is named like its <see cref="Component"/> method, less the "On".</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    ImmediateGui,
}
