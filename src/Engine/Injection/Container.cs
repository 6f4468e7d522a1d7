using System.Reflection;

namespace Tamsolt.Engine.Injection;

/// <summary>
/// The services of one scene, each a single instance; what it lacks, it asks its parent for. Binding order is the order of
/// the injected methods, and so of the event listeners that they attach. Every service has its fields before any of those
/// methods runs. A container can be injected too.
/// </summary>
public sealed class Container
{
    private readonly List<Binding> _bindings = [];
    private readonly HashSet<object> _services = new(ReferenceEqualityComparer.Instance);
    private readonly Container? _parent;
    private readonly Scene _scene;
    private ILookup<Type, Binding>? _byContract;

    internal Container(Scene scene, Container? parent)
    {
        (_scene, _parent) = (scene, parent);
        BindInstance(this).AsSelf();
    }

    /// <summary>Those made so far, without the parent's.</summary>
    public IReadOnlyCollection<object> Services => _services;

    /// <summary>Looks up ahead of time what the assembly's classes want injected. Any thread may.</summary>
    public static void Prepare(Assembly assembly)
    {
        foreach (var type in assembly.GetExportedTypes().Where(type => type.IsClass))
            InjectionPlan.Of(type);
    }

    /// <summary>Binds a new <typeparamref name="T"/>.</summary>
    public Binding Bind<T>() where T : class, new() => Add(new Binding(typeof(T), () => new T()));

    /// <summary>Binds a new component, on a scene object of its own.</summary>
    public Binding BindNewObject<T>() where T : Component, new() =>
        Add(new Binding(typeof(T), () => _scene.Add(new SceneObject(typeof(T).Name)).Add<T>()));

    /// <summary>
    /// Binds a screen, a config or anything else that exists already. It is injected in its turn like any service.
    /// </summary>
    public Binding BindInstance(object instance) => Add(new Binding(instance.GetType(), () => instance));

    /// <summary>Binds a <see cref="Factory{T}"/> of the asset at <paramref name="path"/>.</summary>
    public Binding BindFactory<T>(string path) where T : Component => BindInstance(new Factory<T>(this, path));

    public T Resolve<T>() where T : class =>
        TryResolve<T>() ?? throw new InjectionException($"Nothing is bound as {typeof(T).Name}.");

    public T? TryResolve<T>() where T : class => (T?)Find(typeof(T), "the caller");

    /// <summary>Injects an object that is not bound.</summary>
    public T Inject<T>(T target) where T : class
    {
        FillFields(target);
        CallMethods(target);
        return target;
    }

    /// <summary>Injects every unbound component of a subtree, active or not. Do it while the subtree is dormant.</summary>
    public void Inject(SceneObject root) => InjectAll([.. Unbound(root.GetInChildren<Component>(includeInactive: true))]);

    /// <summary>Binds, makes and injects the services, then injects the rest of the scene.</summary>
    internal void Build(IEnumerable<Installer> installers)
    {
        foreach (var installer in installers)
        {
            installer.Container = this;
            installer.InstallBindings();
        }

        _byContract = _bindings.SelectMany(binding => binding.Contracts, (binding, contract) => (binding, contract))
            .ToLookup(pair => pair.contract, pair => pair.binding);

        var services = _bindings.Where(
            binding => !binding.IsLazy).Select(binding => binding.Make()).Where(_services.Add).ToList();
        InjectAll([.. services, .. Unbound(_scene.FindAll<Component>(includeInactive: true))]);
    }

    internal void Start()
    {
        foreach (var service in Distinct(_bindings.Select(binding => binding.Hook<IInitializable>())))
            Log.Guard(service.Initialize);
    }

    internal void End()
    {
        foreach (var service in Distinct(_bindings.Select(binding => binding.Hook<IDisposable>())).Reverse())
            Log.Guard(service.Dispose);
        foreach (var service in Distinct(_bindings.Select(binding => binding.Instance as ILateDisposable)).Reverse())
            Log.Guard(service.LateDispose);
    }

    private static IEnumerable<T> Distinct<T>(IEnumerable<T?> services) where T : class =>
        services.OfType<T>().Distinct<T>(ReferenceEqualityComparer.Instance);

    private IEnumerable<Component> Unbound(IEnumerable<Component> components) =>
        components.Where(component => !_services.Contains(component));

    private Binding Add(Binding binding)
    {
        if (_byContract is not null)
            throw new InjectionException($"{binding} is bound too late: bindings are made by installers.");

        _bindings.Add(binding);
        return binding;
    }

    /// <summary>One object's fault is logged and leaves the others whole, as with any callback.</summary>
    private void InjectAll(List<object> targets)
    {
        foreach (var target in targets)
            Log.Guard(target, FillFields);
        foreach (var target in targets)
            Log.Guard(target, CallMethods);
    }

    private void FillFields(object target)
    {
        foreach (var field in InjectionPlan.Of(target.GetType()).Fields)
            field.SetValue(target, Supply(field.FieldType, target, field, InjectionPlan.IsOptional(field)));
    }

    private void CallMethods(object target)
    {
        foreach (var method in InjectionPlan.Of(target.GetType()).Methods)
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter =>
                Supply(parameter.ParameterType, target, method,
                    InjectionPlan.IsOptional(method) || InjectionPlan.IsOptional(parameter)));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private object? Supply(Type contract, object target, MemberInfo member, bool isOptional)
    {
        var asker = $"{target.GetType().Name}.{member.Name}";
        return Find(contract, asker)
            ?? (isOptional ? null : throw new InjectionException($"Nothing is bound as {contract.Name}, which {asker} wants."));
    }

    private object? Find(Type contract, string asker) => _byContract?[contract].ToArray() switch
    {
        null or [] => _parent?.Find(contract, asker),
        [var only] => only.Instance ?? MakeLate(only),
        var several => throw new InjectionException(
            $"{contract.Name}, which {asker} wants, could be any of {string.Join<Binding>(", ", several)}."),
    };

    private object MakeLate(Binding binding)
    {
        var service = binding.Make();
        return _services.Add(service) ? Inject(service) : service;
    }
}
