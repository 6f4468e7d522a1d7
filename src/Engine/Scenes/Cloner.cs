/*
 * Copies a subtree in two passes that share one dictionary from each original to its copy.
 * CopyTree first builds the objects and components and fills the dictionary, then CopyFields sets
 * the component fields and lets Redirect swap references through it. The order matters, because a
 * field may point at anything in the subtree, even at an object that is visited later.
 */
using System.Collections;
using System.Reflection;

namespace Tamsolt.Engine.Scenes;

/// <summary>
/// Copies a template's subtree. References into the subtree point at the copies; assets and services are shared;
/// delegates and whatever is <see cref="NotClonedAttribute"/> start afresh.
/// </summary>
public static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    /// <summary>Without a parent the copy stays dormant, ready to be injected.</summary>
    public static T Clone<T>(this T template, Transform? parent = null) where T : Component
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var root = CopyTree(template.SceneObject, copies);
        foreach (var (original, copy) in copies)
        {
            // The dictionary also holds scene objects and transforms, which CopyTree has already
            // finished.
            if (original is Component)
                CopyFields(original, copy, copies);
        }

        // Joining a live parent can run callbacks at once, so this waits until the fields are
        // filled.
        if (parent is not null)
            root.Transform.SetParent(parent);
        return (T)copies[template];
    }

    private static SceneObject CopyTree(SceneObject original, Dictionary<object, object> copies)
    {
        var copy = new SceneObject(original.Name) { OwnLayer = original.OwnLayer };
        copy.SetActive(original.ActiveSelf);
        copy.Transform.CopyFrom(original.Transform);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copy.Attach(twin);
            copies[component] = twin;
        }

        // A destroyed child stays in the list until its teardown at the end of the frame, so it is
        // skipped here.
        foreach (var child in original.Transform.Children.Where(child => child.IsAlive))
            CopyTree(child.SceneObject, copies).Transform.SetParent(copy.Transform);
        return copy;
    }

    private static void CopyFields(object original, object copy, Dictionary<object, object> copies)
    {
        foreach (var field in FieldsOf(original.GetType()))
        {
            // What a constructor put into a read-only field is the copy's own, unless it is a collection to be filled.
            var value = field.GetValue(original);
            // A read-only list is replaced by a copy of the template's, while a read-only helper
            // object that the constructor made stays, and one that it left null takes the
            // template's value.
            if (value is IList or IDictionary or ValueType || !field.IsInitOnly || field.GetValue(copy) is null)
                field.SetValue(copy, Redirect(value, copies));
        }
    }

    private static object? Redirect(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            // Arrays come before IList, which they also implement, because they have a fixed size
            // and cannot be filled with Add.
            case Array array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++)
                    items.SetValue(Redirect(array.GetValue(i), copies), i);
                return items;
            case IList list:
                var entries = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var entry in list)
                    entries.Add(Redirect(entry, copies));
                return entries;
            case IDictionary map:
                var pairs = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry pair in map)
                    pairs.Add(Redirect(pair.Key, copies)!, Redirect(pair.Value, copies));
                return pairs;
            default:
                // A reference to something outside the subtree is not in the dictionary and comes
                // back unchanged.
                return value is null ? null : copies.GetValueOrDefault(value, value);
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        // The recursion ends here, so the life-cycle state in Component is never copied; CopyTree
        // carries over Enabled itself.
        if (type == typeof(Component))
            return [];

        if (!s_fields.TryGetValue(type, out var fields))
        {
            // Reflection on a derived type leaves out the private fields of its bases, so each
            // level lists its own and adds those of its base.
            var declared = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            s_fields[type] = fields = [.. FieldsOf(type.BaseType!), .. declared.Where(IsCloned)];
        }

        return fields;
    }

    private static bool IsCloned(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && !field.IsDefined(typeof(NotClonedAttribute))
        && !field.FieldType.IsDefined(typeof(NotClonedAttribute));
}
