namespace Tamsolt.Engine.Injection;

/// <summary>The start hook of a service bound with its interfaces: after every <c>OnCreate</c>, before the first frame.</summary>
public interface IInitializable
{
    void Initialize();
}
