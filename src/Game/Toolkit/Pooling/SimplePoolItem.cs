namespace Tamsolt.Project.Toolkit;

/// <summary>An optional base for pooled items that have state to reset.</summary>
public class SimplePoolItem : Component
{
    public virtual void SetState() { }
}
