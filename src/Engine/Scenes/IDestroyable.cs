namespace Tamsolt.Engine.Scenes;

/// <summary>Something that can be dead while references to it remain.</summary>
public interface IDestroyable
{
    bool IsAlive { get; }
}
