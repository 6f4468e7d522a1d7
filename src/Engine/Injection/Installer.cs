namespace Tamsolt.Engine.Injection;

/// <summary>Makes the bindings of one feature.</summary>
public abstract class Installer
{
    protected internal Container Container { get; internal set; } = null!;

    public abstract void InstallBindings();
}
