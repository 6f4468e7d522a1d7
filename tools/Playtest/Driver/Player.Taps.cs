namespace Tamsolt.Playtest;

// Each tap waits until its target can be reached and has stopped sliding, scrolls to it if need be, and fails with the
// reason if that never happens.
public sealed partial class Player
{
    private const float RestingPixelsPerFrame = 1.5f;

    /// <summary>Taps the label with exactly these <see cref="Sight.Words"/>, or the scene object of this name.</summary>
    public Player Tap(string textOrName) => Tap(() => Named(textOrName), $"\"{textOrName}\"");

    /// <summary>The same, looking only inside a <typeparamref name="TScreen"/>.</summary>
    public Player Tap<TScreen>(string textOrName) where TScreen : Component => Tap(
        () => Named(textOrName).Where(found => found.SceneObject.GetInParents<TScreen>() is not null),
        $"\"{textOrName}\" in {typeof(TScreen).Name}");

    public Player Tap<T>(Func<T, bool>? which = null) where T : Component =>
        Tap(() => Runtime.Scenes.FindAll<T>().Where(which ?? (_ => true)).Select(found => found.Transform), typeof(T).Name);

    public Player Tap(Component target) => Tap(target.Transform);

    public Player Tap(Transform target) => Tap(() => [target], target.SceneObject.Name);

    /// <summary>True if <see cref="Tap(string)"/> would find it within reach right now.</summary>
    public bool CanTap(string textOrName) => Named(textOrName).Any(found => found.TapPoint() is not null);

    private Player Tap(Func<IEnumerable<Transform>> candidates, string what)
    {
        (Transform Target, Vector2 Point)? last = null;
        if (TryWaitUntil(IsAtRest))
            return TapAt(last!.Value.Point);

        var reasons = candidates()
            .Select(found => $"{found.SceneObject} is {(found == last?.Target ? "moving" : found.Obstacle())}");
        throw Failure($"Can't tap {what}: {string.Join("; ", reasons.DefaultIfEmpty("nothing active is called that"))}");

        bool IsAtRest()
        {
            var before = last;
            last = Reach([.. candidates()]);
            return last is { } now && before?.Target == now.Target
                && Vector2.Distance(before.Value.Point, now.Point) < RestingPixelsPerFrame;
        }
    }

    private (Transform, Vector2)? Reach(List<Transform> candidates)
    {
        foreach (var candidate in candidates)
        {
            if (candidate.TapPoint() is { } point)
                return (candidate, point);
        }

        _ = candidates.Any(ScrollTowards);
        return null;
    }

    /// <summary>Turns the wheel a little over the list that hides the target, unless that list is covered itself.</summary>
    private bool ScrollTowards(Transform target)
    {
        if (target.SceneObject.GetInParents<ScrollView>() is not { } list)
            return false;

        var (view, point) = (list.Transform.ScreenRect(), target.ScreenRect().Center);
        if (Raycaster.HitsAt(view.Center).FirstOrDefault().NearestReceiver<ScrollView>() != list
            || Math.Abs(point.Y - view.Center.Y) < view.Height / 4)
            return false;

        Runtime.Input.Wheel(view.Center, 0.08f * Math.Sign(point.Y - view.Center.Y));
        return true;
    }

    private IEnumerable<Transform> Named(string textOrName)
    {
        var labels = Runtime.Scenes.FindAll<Label>().Where(label => label.Words() == textOrName).Select(label => label.Transform);
        var roots = Runtime.Scenes.Active.Roots.Concat(Runtime.Scenes.Persistent.Roots).Select(root => root.Transform);
        return labels.Concat(ActiveIn(roots).Where(found => found.SceneObject.Name == textOrName)).Distinct();
    }

    private static IEnumerable<Transform> ActiveIn(IEnumerable<Transform> trees) =>
        trees.Where(tree => tree.SceneObject.ActiveInHierarchy).SelectMany(tree => ActiveIn(tree.Children).Prepend(tree));
}
