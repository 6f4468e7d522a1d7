namespace Tamsolt.Engine.Injection;

/// <summary>The last call that a service gets, however it was bound: after every <see cref="IDisposable.Dispose"/>.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
