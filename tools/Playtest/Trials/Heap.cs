/*
 * Searches the object graph breadth first, from the runtime and then the static fields of the
 * game's assemblies. The constructor does all the work: Reach records who holds an object and
 * queues it, and Visit reaches for what its fields or elements hold. As the first holder found is
 * kept, following the links back from an object gives a shortest path. The result is a snapshot,
 * and it keeps strong references to all that it found.
 */
using System.Reflection;

namespace Tamsolt.Playtest;

/// <summary>Every object that a running game holds, by its runtime or a static field, and the shortest way to it.</summary>
public sealed class Heap
{
    /// <summary>
    /// Reflection on a derived class does not return the private fields of its bases, so Lineage
    /// goes through each class and DeclaredOnly keeps inherited fields from coming twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] s_game =
        [typeof(Runtime).Assembly, typeof(InkberryGame).Assembly, typeof(DesktopGame).Assembly];
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    /// <summary>
    /// Compares by reference, so that two objects which call themselves equal remain two entries.
    /// </summary>
    private readonly Dictionary<object, (object? Holder, FieldInfo? Field)> _holders = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _unvisited = [];

    public Heap(Runtime runtime)
    {
        Reach(runtime, null, null);
        foreach (var field in StaticFields())
            Reach(field.GetValue(null), null, field);
        while (_unvisited.TryDequeue(out var next))
            Visit(next);
    }

    public string PathTo(object target) => $"{target.GetType().Name}, held by {HoldersOf(target)}";

    /// <summary>The handlers that an event would call twice.</summary>
    public IEnumerable<string> DoubledListeners() =>
        from listeners in _holders.Keys.OfType<Delegate>()
        from same in listeners.GetInvocationList().CountBy(listener => listener)
        where same.Value > 1
        select $"{same.Key.Method.DeclaringType?.Name}.{same.Key.Method.Name}, held by {HoldersOf(listeners)}";

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    /// <summary>Those of a generic class are found through the classes that derive from it.</summary>
    private static IEnumerable<FieldInfo> StaticFields() => s_game.SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Lineage).Distinct().Where(type => !type.ContainsGenericParameters && s_game.Contains(type.Assembly))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => MayHoldObjects(field.FieldType));

    private static FieldInfo[] FieldsOf(Type type) => s_fields.TryGetValue(type, out var fields) ? fields : s_fields[type] =
    [
        .. Lineage(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance))
            .Where(field => MayHoldObjects(field.FieldType)),
    ];

    /// <summary>
    /// A struct counts only if some field in it may hold an object: one with two ints is skipped,
    /// one with an int and a list is not. The recursion through FieldsOf ends because a struct
    /// cannot contain itself.
    /// </summary>
    private static bool MayHoldObjects(Type type) =>
        !(type.IsPrimitive || type.IsPointer || type.IsFunctionPointer || type == typeof(string))
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    /// <summary>
    /// Reads from the target outwards, as in "Button.label &lt; Screen.button". An array element
    /// has no field, so its step is a lone dot.
    /// </summary>
    private string HoldersOf(object target) => _holders.TryGetValue(target, out var link)
        ? $"{link.Field?.DeclaringType?.Name}.{link.Field?.Name}{(link.Holder is null ? "" : $" < {HoldersOf(link.Holder)}")}"
        : "a thread or a handle";

    private void Reach(object? found, object? holder, FieldInfo? field)
    {
        // TryAdd fails for an object already reached, which ends cycles and keeps the earlier,
        // shorter link.
        if (found is not (null or MemberInfo or Assembly or Player) && MayHoldObjects(found.GetType())
            && _holders.TryAdd(found, (holder, field)))
            _unvisited.Enqueue(found);
    }

    private void Visit(object holder)
    {
        if (holder is Array array && MayHoldObjects(array.GetType().GetElementType()!))
        {
            foreach (var element in array)
                Reach(element, holder, null);
        }

        foreach (var field in FieldsOf(holder.GetType()))
            Reach(field.GetValue(holder), holder, field);
    }
}
