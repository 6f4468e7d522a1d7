/*
 * Checks the order in which a scene's services and components are injected, started and torn down,
 * and how scenes replace each other. Boot starts the runtime with one installer that binds the
 * test's story list and a scene definition that brings the test's own bindings and tree. The
 * nested services and the Unbound component get that same list injected and write a line into it
 * at each hook, so a test reads the order of calls straight from the list. Boot has to come first
 * in a test, because the Container property reads the active scene.
 */
namespace Tamsolt.Tests;

public sealed class ContainerTests : RuntimeTest
{
    private readonly List<string> _story = [];

    private interface IShared;

    private Container Container => Runtime.Scenes.Active.Container!;

    [Fact]
    public void A_scene_is_injected_in_binding_order_then_created_then_started_and_ends_in_reverse()
    {
        // Unbound is only in the tree and not in the container, yet it is injected like the bound
        // services, and after them.
        Boot(scene => scene.Add(new SceneObject("Unbound")).Add<Unbound>(), container =>
        {
            container.Bind<First>();
            container.Bind<Second>();
        });
        Frames();
        // First hears that Second already holds it before any of Second's inject methods has run:
        // fields are filled before those methods are called.
        Assert.Equal(
        [
            "First: base", "First: second has me", "Second: base", "Second: override", "Unbound: injected", "Unbound: created",
            "First: started", "Second: started", "Unbound: first frame",
        ], _story);

        _story.Clear();
        // The component goes first, while the services it was given still work. Then come two full
        // passes over the services in reverse, so a LateDispose runs after the last Dispose.
        Runtime.Dispose();
        Assert.Equal(["Unbound: torn down", "Second: disposed", "First: disposed", "Second: late", "First: late"], _story);
    }

    [Fact]
    public void A_narrow_binding_gets_no_hooks_but_the_last_and_a_lazy_one_waits_to_be_asked_for()
    {
        Boot(_ => { }, container =>
        {
            // AsSelf binds the class alone, so IInitializable and IDisposable are not seen: the
            // story has neither started nor disposed. LateDispose is called all the same.
            container.Bind<Second>().Lazy().AsSelf();
            container.Bind<Plain>().As<IShared>();
        });
        Assert.Empty(_story);
        // Plain was bound under its interface only, so asking for the class finds nothing.
        Assert.Null(Container.TryResolve<Plain>());
        Assert.IsType<Plain>(Container.Resolve<IShared>());
        // The first Resolve makes the lazy service and the second returns the same one, which is
        // why its injection is told only once below.
        Assert.Same(Container.Resolve<Second>(), Container.Resolve<Second>());

        Runtime.Dispose();
        Assert.Equal(["Second: base", "Second: override", "Second: late"], _story);
    }

    [Fact]
    public void A_missing_or_ambiguous_binding_names_who_wanted_it_and_spares_the_others()
    {
        Boot(_ => { }, container =>
        {
            container.Bind<Needy>();
            container.Bind<Plain>();
            // Plain and Second both implement IShared, which makes Needy's field ambiguous, and
            // First is not bound at all. So one class yields both errors.
            container.Bind<Second>();
        });

        ExpectError("Nothing is bound as First, which Needy.Initialize wants.");
        ExpectError("IShared, which Needy._shared wants, could be any of Plain, Second.");
        // No frame has run yet: started is told within Boot itself, and the faults of Needy did
        // not stop it.
        Assert.Contains("Second: started", _story);
    }

    [Fact]
    public void What_is_made_later_is_injected_before_it_comes_to_life()
    {
        Runtime.Assets.Define("made", () => new SceneObject("Made").Add<Unbound>());
        Boot(_ => { }, container => container.BindFactory<Unbound>("made"));

        var factory = Container.Resolve<Factory<Unbound>>();
        factory.Create();
        factory.Create(NewObject().Transform);

        // Each Create makes a new object. Injection has to come first, since OnCreate writes to
        // the list that Initialize hands over.
        Assert.Equal(["Unbound: injected", "Unbound: created", "Unbound: injected", "Unbound: created"], _story);
    }

    [Fact]
    public void A_held_back_scene_waits_at_nine_tenths_and_then_replaces_all_but_the_persistent()
    {
        Boot(scene => scene.Add(new SceneObject("Unbound")).Add<Unbound>(), _ => { });
        var (old, kept) = (Runtime.Scenes.Active.Find<Unbound>(), NewObject());
        Runtime.Scenes.DontDestroy(kept);
        // Boot was given a single definition, so index 0 loads the running scene once more.
        var load = Runtime.Scenes.LoadAsync(0);
        load.AllowActivation = false;
        Frames(5);
        // Held back, the load stops at 0.9 and the old scene lives on, however many frames pass.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.IsAlive));

        _story.Clear();
        load.AllowActivation = true;
        Frames();

        Assert.Equal((1f, true, false, true), (load.Progress, load.IsDone, old.IsAlive, kept.IsAlive));
        // The old component is torn down before the new one is injected, so the two do not overlap
        // in the story.
        Assert.Equal(["Unbound: torn down", "Unbound: injected", "Unbound: created"], _story);
    }

    [Fact]
    public void A_scene_on_its_way_is_built_before_it_activates_and_a_fault_of_that_build_is_told_once_it_does()
    {
        var builds = 0;
        var isBroken = false;
        Boot(scene =>
        {
            builds++;
            if (isBroken)
                throw new InvalidOperationException("The tree is broken.");
            scene.Add(new SceneObject("Unbound")).Add<Unbound>();
        }, _ => { });
        var old = Runtime.Scenes.Active.Find<Unbound>();

        var load = Runtime.Scenes.LoadAsync(0);
        load.AllowActivation = false;
        Frames(3);
        // The first build was Boot's and the second is the held load's, made while the old scene
        // is still alive.
        Assert.Equal((2, true), (builds, old.IsAlive));

        load.AllowActivation = true;
        Frames();
        // Activation uses the tree that was built ahead: the count stays at 2.
        Assert.Equal((2, false), (builds, old.IsAlive));
        Assert.True(Runtime.Scenes.Active.Find<Unbound>().SceneObject.ActiveInHierarchy);

        isBroken = true;
        Runtime.Scenes.LoadAsync(0);
        Frames(3);
        // The counter rises before the throw, so the broken build is counted as the third. The
        // scene still activates, but with no roots.
        Assert.Equal(3, builds);
        ExpectError("The tree is broken.");
        Assert.Empty(Runtime.Scenes.Active.Roots);
    }

    /// <summary>
    /// The story list is bound apart from the test's own bindings, so a test need not bind it to
    /// have it injected.
    /// </summary>
    private void Boot(Action<Scene> build, Action<Container> bind) =>
        Runtime.Scenes.Boot([new Bindings(container => container.BindInstance(_story).AsSelf())], new Definition(build, bind));

    private sealed class Bindings(Action<Container> bind) : Installer
    {
        public override void InstallBindings() => bind(Container);
    }

    private sealed class Definition(Action<Scene> build, Action<Container> bind) : SceneDefinition
    {
        protected override IEnumerable<Action> WarmUp(AssetLibrary assets) => [Thread.MemoryBarrier];

        protected override void Build(Scene scene) => build(scene);

        protected override IEnumerable<Installer> Installers(Scene scene) => [new Bindings(bind)];
    }

    private abstract class Service : IInitializable, IDisposable, ILateDisposable
    {
        /// <summary>
        /// Private and declared in the base class: the container has to look at inherited private
        /// fields too, or Tell would fail on null.
        /// </summary>
        [Inject] private readonly List<string> _story = null!;

        [Inject]
        public virtual void Initialize(Container container) => Tell("base");

        /// <summary>
        /// An overload of the injected method, called through IInitializable and not by injection.
        /// </summary>
        public void Initialize() => Tell("started");

        public void Dispose() => Tell("disposed");

        public void LateDispose() => Tell("late");

        /// <summary>
        /// GetType gives the derived class, so lines told from this base carry the name of the
        /// actual service.
        /// </summary>
        protected void Tell(string what) => _story.Add($"{GetType().Name}: {what}");
    }

    private sealed class First : Service
    {
        [Inject]
        public void Initialize(Second second) => Tell(second.First == this ? "second has me" : "second is bare");
    }

    private sealed class Second : Service, IShared
    {
        /// <summary>
        /// With no First bound, an optional field stays null and raises no error.
        /// </summary>
        [Inject(Optional = true)] public readonly First? First = null;

        /// <summary>
        /// The attribute stands on the base method and on this override, yet the call must happen
        /// once: the expected stories hold a single base and a single override line.
        /// </summary>
        [Inject]
        public override void Initialize(Container container)
        {
            base.Initialize(container);
            Tell("override");
        }
    }

    private sealed class Plain : IShared;

    private sealed class Needy
    {
        [Inject] private readonly IShared _shared = null!;

        /// <summary>
        /// With its dependencies unmet, the method must not be called at all, so a call fails the
        /// test.
        /// </summary>
        [Inject]
        public void Initialize(First first) => Assert.Fail($"Called with {first} and {_shared}");
    }

    private sealed class Unbound : Component
    {
        private List<string> _story = null!;

        [Inject]
        public void Initialize(List<string> story) => (_story = story).Add("Unbound: injected");

        protected override void OnCreate() => _story.Add("Unbound: created");

        protected override void OnFirstFrame() => _story.Add("Unbound: first frame");

        protected override void OnTeardown() => _story.Add("Unbound: torn down");
    }
}
