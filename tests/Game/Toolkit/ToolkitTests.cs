/*
 * Checks the shared services of the toolkit: singletons, lifecycle events, routines, work handed
 * to the main thread, asset loading, time scale and cameras. Several are reached through a static
 * Instance, so they must go when the runtime is disposed, or one test would leak into the next.
 * Tests that depend on frames step them by hand, and the number of steps is part of what they
 * check. Two of them boot ProjectInstaller first, to have the services run as a project sets them
 * up.
 */
namespace Tamsolt.Tests;

public sealed class ToolkitTests : RuntimeTest
{
    [Fact]
    public void The_first_singleton_wins_and_none_outlives_its_run()
    {
        var first = new TimeScaleController();
        var second = new TimeScaleController();
        // Disposing the one that lost must not clear the place of the one that won.
        second.LateDispose();
        Assert.Equal((true, false), (first.IsInstance, second.IsInstance));

        var relay = LifecycleEventsController.Instance;
        Assert.False(NewObject().Add<LifecycleEventsController>().IsAlive);
        relay.SceneObject.Destroy();
        Assert.False(LifecycleEventsController.HasInstance);
        var heir = LifecycleEventsController.Instance;
        // The old relay was destroyed just before its heir was made. A frame passes so that
        // anything left of that destruction can run, and it must not unseat the heir.
        Frames();
        Assert.Same(heir, LifecycleEventsController.Instance);

        Runtime.Dispose();
        Assert.False(TimeScaleController.HasInstance || LifecycleEventsController.HasInstance);
    }

    [Fact]
    public void Late_start_comes_one_frame_after_start()
    {
        var frames = new List<long>();
        LifecycleEventsController.Instance.onStart += () => frames.Add(Time.FrameCount);
        LifecycleEventsController.Instance.onLateStart += () => frames.Add(Time.FrameCount);
        Frames(4);
        // Four frames run, yet each event comes once: start in frame 1 and late start in frame 2.
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_scene_change_ends_scene_routines_but_not_global_ones()
    {
        Runtime.Scenes.Boot([new ProjectInstaller()], new EmptyScene());
        var routines = RoutinesController.Instance;
        var (scene, global) = (routines.StartSceneRoutine(Forever()), routines.StartGlobalRoutine(Forever()));
        // A global routine is refused here and must keep running, which the last assertion
        // confirms after the scene has changed.
        Assert.False(routines.StopSceneRoutine(global));

        Runtime.Scenes.Load(0);
        Frames();

        Assert.Equal((false, true), (scene.IsRunning, global.IsRunning));
    }

    [Fact]
    public void Work_and_log_lines_from_another_thread_arrive_on_the_main_one_in_order()
    {
        Runtime.Scenes.Boot([new ProjectInstaller()]);
        var arrivals = new List<(string, int)>();
        LogHandleManager.Instance.onHandleLog += (message, _, _) => arrivals.Add((message, Environment.CurrentManagedThreadId));
        Task<bool> failing = null!;
        Jobs.StartThread("Poster", () =>
        {
            failing = MainThreadDispatcher.Instance.EnqueueAsync(() => throw new FormatException());
            MainThreadDispatcher.Instance.Enqueue(() => arrivals.Add(("work", Environment.CurrentManagedThreadId)));
            Log.Info("line");
        });

        // Nothing arrives in the first frame and both arrive in the second, so a test that stepped
        // only once would find the list empty.
        Frames();
        Assert.Empty(arrivals);
        Frames();
        Assert.Equal([("work", Environment.CurrentManagedThreadId), ("line", Environment.CurrentManagedThreadId)], arrivals);
        // The exception ends up in the task, wrapped in an AggregateException, hence
        // InnerException. It isn't logged as an error either, or the base class would fail the
        // test.
        Assert.IsType<FormatException>(failing.Exception?.InnerException);
    }

    [Fact]
    public void A_second_load_joins_the_first_and_a_stopped_one_never_calls_back()
    {
        var (made, delivered) = (0, new List<string>());
        Runtime.Assets.Define("pic", () => $"picture {++made}");
        Runtime.Assets.Define("other", () => "other");
        var resources = ResourcesController.Instance;
        // "pic.svg" and "pic" name the same asset, so the factory runs once and both callers get
        // "picture 1" under the name without its extension. "other" is stopped before any frame
        // and stays silent. "nothing" is not defined: its callback still comes, with an asset that
        // prints as empty, and an error is logged, which is forgiven below.
        foreach (var path in new[] { "pic.svg", "pic", "other", "nothing" })
            resources.LoadAsset<string>(path, (name, asset) => delivered.Add($"{name}={asset}"));
        resources.StopLoadAsset("other");

        Frames(2);

        Assert.Equal(["pic=picture 1", "pic=picture 1", "nothing="], delivered);
        ExpectError("nothing");
    }

    [Fact]
    public void Freezes_nest_and_a_stray_release_does_not_count()
    {
        var time = new TimeScaleController();
        // Nothing is frozen yet, so this release must not be saved up against a later freeze. The
        // scale then goes 2, 0, 0, stays 0 after one release of two, and returns to 2, not 1,
        // after the second.
        time.Play();
        time.SetTimeScale(2);
        time.Stop();
        time.Stop();
        time.Play();
        Assert.Equal(0, Time.Scale);
        time.Play();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void A_camera_comes_back_from_hiding_with_the_layers_it_had()
    {
        NewObject().Add(new CameraItem(ECameraType.UI));
        var item = NewObject().Add(new CameraItem(ECameraType.UI));
        // Of two cameras of one type, the manager gives the one added last.
        Assert.Same(item, CameraManager.Instance.GetCamera(ECameraType.UI));

        item.HideLayers(["UI Game"]);
        item.Hide();
        // Hiding twice must not store the empty mask as the one to bring back, or Show would leave
        // the camera blind.
        item.Hide();
        Assert.Equal(LayerMask.Nothing, item.Camera.CullingMask);
        item.Show();
        // Show restores the mask from before Hide, in which UI Game was already taken out; only
        // ResetLayers brings that layer back.
        Assert.Equal(
            (true, false), (item.Camera.CullingMask.Contains(Layer.UIApp), item.Camera.CullingMask.Contains(Layer.UIGame)));
        item.ResetLayers();
        Assert.Equal(LayerMask.Everything, item.Camera.CullingMask);
    }

    /// <summary>
    /// Never ends by itself, so a routine that is no longer running must have been stopped from
    /// outside.
    /// </summary>
    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Frame;
    }

    private sealed class EmptyScene : SceneDefinition
    {
        protected override IEnumerable<Installer> Installers(Scene scene) => [];
    }
}
