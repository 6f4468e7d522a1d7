/*
 * Finds by reflection which fields and methods of a class carry InjectAttribute, and caches the
 * answer by type for the Container. Of and Make call each other up the chain of base classes until
 * a null type yields the empty plan.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamsolt.Engine.Injection;

/// <summary>The injected members of a class, those of its base class first.</summary>
internal sealed record InjectionPlan(FieldInfo[] Fields, MethodInfo[] Methods)
{
    /// <summary>
    /// Only declared members are read at each level, because the base class's plan already brings
    /// its own, private ones included.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly InjectionPlan s_empty = new([], []);
    private static readonly ConcurrentDictionary<Type, InjectionPlan> s_plans = [];

    /// <summary>
    /// Threads that race here may both run Make, but one plan is kept and returned to both.
    /// </summary>
    public static InjectionPlan Of(Type? type) => type is null ? s_empty : s_plans.GetOrAdd(type, Make);

    public static bool IsOptional(ICustomAttributeProvider member) =>
        member.GetCustomAttributes(typeof(InjectAttribute), inherit: false) is [InjectAttribute { Optional: true }];

    private static InjectionPlan Make(Type type)
    {
        var inherited = Of(type.BaseType);

        // An override is reached through the method that it overrides, so that it runs once.
        var methods = inherited.Methods.Concat(Marked(type.GetMethods(Declared)))
            .DistinctBy(method => method.GetBaseDefinition().MethodHandle);
        return new InjectionPlan([.. inherited.Fields, .. Marked(type.GetFields(Declared))], [.. methods]);
    }

    /// <summary>
    /// Reflection promises no order of members, so sorting by token keeps the order of injection
    /// steady.
    /// </summary>
    private static IEnumerable<T> Marked<T>(T[] members) where T : MemberInfo =>
        members.Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
            .OrderBy(member => member.MetadataToken);
}
