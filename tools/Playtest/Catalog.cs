namespace Tamsolt.Playtest;

/// <summary>Finds the verbs, journeys, shots and checks, so that adding one is adding its file.</summary>
public static class Catalog
{
    /// <summary>A new instance of every class here that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(Catalog).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
