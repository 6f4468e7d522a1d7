/*
 * Pins down the order in which components are told of their creation, activity, frames and
 * teardown, and how trees are cloned and laid out. Probes on several objects write to one shared
 * list, so a test sees their calls in a single sequence. Taking the calls also empties the list,
 * so each check covers only what happened since the one before.
 */
namespace Tamsolt.Tests;

public sealed class LifecycleTests : RuntimeTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_stays_dormant_until_it_joins_a_scene_and_then_children_are_created_first()
    {
        var root = new SceneObject("root");
        Watch(root);
        var first = Watch(root.AddChild("first"));
        var second = Watch(root.AddChild("second"));
        var hidden = Watch(root.AddChild("hidden"));
        hidden.SceneObject.SetActive(false);
        // Hides a sibling while the tree is still being created. The sibling is created all the
        // same but not told that it is active, because those calls come only after all the
        // creating.
        first.Created = () => second.SceneObject.SetActive(false);
        Frames();
        Assert.Empty(_calls);

        Runtime.Scenes.Active.Add(root);
        Assert.Equal("first.create second.create root.create first.active root.active", TakeCalls());

        // This one was hidden before the tree joined the scene, so its creation has waited until
        // now, while the second was already created and only becomes active.
        hidden.SceneObject.SetActive(true);
        second.SceneObject.SetActive(true);
        Assert.Equal("hidden.create hidden.active second.active", TakeCalls());
    }

    [Fact]
    public void The_first_frame_comes_once_and_waits_for_the_component_to_be_shown()
    {
        var probe = Watch(NewObject("a"));
        // Disabled before any frame has run, so the first frame is still owed when the component
        // is enabled again. Hiding and showing it later doesn't bring a second one.
        probe.Enabled = false;
        Frames(2);
        Assert.Equal("a.create a.active a.inactive", TakeCalls());

        probe.Enabled = true;
        Frames();
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        Frames();
        Assert.Equal("a.active a.first a.frame a.late a.inactive a.active a.frame a.late", TakeCalls());
    }

    [Fact]
    public void A_destroyed_tree_is_dead_at_once_and_torn_down_when_the_frame_ends()
    {
        var root = NewObject();
        var child = Watch(root.AddChild("doomed").AddChild("child"));
        Frames();
        TakeCalls();

        // Destroys the parent of the watched child, to show that death reaches down the tree at
        // once while the callbacks wait.
        root.Transform.Children[0].SceneObject.Destroy();
        Assert.False(child.Exists());
        Assert.Empty(_calls);
        Frames(2);
        Assert.Equal("child.inactive child.teardown", TakeCalls());
        Assert.Empty(root.Transform.Children);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        var root = new SceneObject("root");
        // Children are created before their parent, so this throws before the root's turn comes,
        // and the root's call proves that creation went on.
        Watch(root.AddChild("faulty")).Created = () => throw new InvalidOperationException("Boom");
        Watch(root);
        Runtime.Scenes.Active.Add(root);
        ExpectError("Boom");
        Assert.Contains("root.create", _calls);
    }

    [Fact]
    public void A_clone_refers_to_its_own_parts_and_has_no_listeners()
    {
        var outside = NewObject().Transform;
        var template = NewObject().Add(new Card { Outside = outside });
        template.onFlip += () => Assert.Fail("The template's listener heard the clone.");

        var clone = template.Clone(outside);
        clone.Flip();

        // Single also fails if the clone has a second part, as it would if its layout were built
        // on top of the copied one.
        Assert.Same(clone.Transform.Children.Single(), clone.Parts.Single());
        // What lies outside the cloned tree has no copy to point to, so the reference stays as it
        // was.
        Assert.Same(outside, clone.Outside);
        Assert.True(clone.IsActiveAndEnabled);
    }

    [Fact]
    public void Anchors_follow_the_parent_and_reparenting_can_keep_the_pose()
    {
        var parent = NewObject().Transform.Sized(200, 100);
        var pinned = parent.AddChild("pinned").Sized(20, 10).At(Anchor.TopRight, -10, -5);
        var stretched = parent.AddChild("stretched").Stretch(10, 0, 30, 0);
        // The parent's top right corner is at (100, 50), and the offset of (-10, -5) leads to (90,
        // 45).
        Assert.Equal(new Vector2(90, 45), pinned.Position);

        (parent.SizeDelta, parent.LocalScale) = (new Vector2(400, 100), new Vector2(2));
        // Margins of 10 and 30 leave 360 of the width of 400, doubled by the scale to 720. The
        // left edge is at (-200 + 10) * 2 = -380, and the height is 100 * 2.
        Assert.Equal(new Rect(-380, -100, 720, 200), stretched.WorldRect);

        var before = pinned.WorldRect;
        // The old parent is scaled by two, so the child's own size or scale has to make up for it
        // under the new one.
        pinned.SetParent(NewObject().Transform, keepWorldPose: true);
        Assert.Equal(before, pinned.WorldRect);
    }

    private Probe Watch(SceneObject subject) => subject.Add(new Probe(_calls));

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside the creation callback, after the call is noted, so a test can change the
        /// tree or throw in the middle of creation.
        /// </summary>
        public Action? Created { get; set; }

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnBecameActive() => Note("active");

        protected override void OnBecameInactive() => Note("inactive");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnTeardown() => Note("teardown");

        private void Note(string call) => calls.Add($"{SceneObject.Name}.{call}");
    }

    private sealed class Card : Component
    {
        public event Action? onFlip;

        public List<Transform> Parts { get; } = [];

        public Transform? Outside { get; init; }

        public void Flip() => onFlip?.Invoke();

        /// <summary>
        /// Adds a child and keeps a reference to it, which is what a clone has to redirect to its
        /// own child.
        /// </summary>
        protected override void BuildLayout() => Parts.Add(Transform.AddChild("Part"));
    }
}
