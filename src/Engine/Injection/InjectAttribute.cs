namespace Tamsolt.Engine.Injection;

/// <summary>Marks a field for the container to fill, or a method for it to call with its parameters filled.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Null will do when nothing is bound. On a method this holds for every parameter.</summary>
    public bool Optional { get; init; }
}
