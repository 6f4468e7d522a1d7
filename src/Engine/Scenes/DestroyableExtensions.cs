/*
 * Tests a reference in one call, even a null one, and informs null analysis.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamsolt.Engine.Scenes;

public static class DestroyableExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? subject) => subject is { IsAlive: true };
}
