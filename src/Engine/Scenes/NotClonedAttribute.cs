namespace Tamsolt.Engine.Scenes;

/// <summary>Marks a field, or every field of a type, as run-time state that a clone does not take from its template.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;
