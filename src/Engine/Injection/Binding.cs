namespace Tamsolt.Engine.Injection;

/// <summary>One service. Unless narrowed, it answers to its class and all its interfaces, and is made eagerly.</summary>
public sealed class Binding
{
    private readonly Type _type;
    private readonly Func<object> _make;
    private Type[] _contracts;

    internal Binding(Type type, Func<object> make)
    {
        (_type, _make) = (type, make);
        _contracts = [type, .. type.GetInterfaces()];
    }

    internal IReadOnlyList<Type> Contracts => _contracts;

    internal bool IsLazy { get; private set; }

    internal object? Instance { get; private set; }

    /// <summary>Answers to one type alone, so the service gets no start hook and is not disposed.</summary>
    public Binding As<T>() => As(typeof(T));

    /// <inheritdoc cref="As{T}"/>
    public Binding As(Type contract) => AnswerTo([contract]);

    /// <summary>Answers to <typeparamref name="T"/>, a base class or an interface, and to the interfaces of that.</summary>
    public Binding AsInterfacesAnd<T>() => AnswerTo([typeof(T), .. typeof(T).GetInterfaces()]);

    public Binding AsInterfaces() => AnswerTo(_type.GetInterfaces());

    /// <inheritdoc cref="As{T}"/>
    public Binding AsSelf() => AnswerTo([_type]);

    /// <summary>Makes the service only when something asks for it.</summary>
    public Binding Lazy()
    {
        IsLazy = true;
        return this;
    }

    public override string ToString() => _type.Name;

    internal object Make() => Instance = _make();

    internal T? Hook<T>() where T : class => _contracts.Contains(typeof(T)) ? Instance as T : null;

    private Binding AnswerTo(Type[] contracts)
    {
        if (Array.Find(contracts, contract => !_type.IsAssignableTo(contract)) is { } stranger)
            throw new InjectionException($"{_type.Name} cannot be bound as {stranger.Name}.");

        _contracts = contracts;
        return this;
    }
}
