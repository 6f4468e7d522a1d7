/*
 * Builds the entry button: a face with a resting and a running look, the event's icon, a caption
 * and a timer. The looks and corner signs are grouped into arrays by state, so that a change of
 * state is a matter of switching arrays.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventPlayPanel
{
    /// <summary>
    /// The bracketed marks are left for FillRank, which GetUnavailableText calls with the rank that
    /// unlocks the event.
    /// </summary>
    private readonly string _unavailableMessage = "Daily events open at rank [RANK_ID], [RANK_NAME]. Keep drawing!";
    private readonly string _messageInactive = "The next event starts soon. Watch the clock!";
    private readonly string _messageCompleted = "All done!\nCome back for the next event.";

    protected override void BuildLayout()
    {
        Fades();
        var root = Transform.Sized(220, 220).AddChild("Daily event").Stretch();
        root.Blocker();
        var face = root.AddChild("Face").Stretch();
        _playButton = root.SceneObject.Add(new Button { Face = face });

        var resting = face.Panel(Shapes.Outlined(Color.Lerp(Color.White, Theme.Muted, 0.5f), 52, lip: 14), "Resting");
        var running = face.Panel(Shapes.Outlined(Theme.Sky, 52, lip: 14), "Running");
        _iconImage = face.Picture(sprite: null, 124).At(Anchor.Center, 0, 36);
        _iconContainerRectTransform = _iconImage.Transform;
        _iconAnimator = _iconContainerRectTransform.Rocks(7, 1.8f);
        face.Label(Theme.Caption, "Daily", 190, 56).At(Anchor.Bottom, 0, 58);

        var timer = face.Panel(Shapes.Flat(26, Theme.Ink), "Timer").Sized(196, 52).At(Anchor.Bottom, 0, 2);
        _timerPanel = timer.SceneObject;
        // This text holds until TimerRoutine writes the first time left.
        _timerText = timer.Transform.Label(Theme.Strong with { Size = 32, Color = Color.White }, "00:00:00", 172, 46);

        // The three signs share one corner. A complete event counts as not playable, which is why
        // its tick can meet the padlock there.
        var (padlock, news, tick) = (Corner("lock", 68), Corner("badge", 68), Corner("done", 84));
        _inactiveObjects = [resting.SceneObject, padlock];
        _activeObjects = [running.SceneObject, news];

        // The tick is the larger, so that it hides the padlock.
        _completedObjects = [tick];

        SceneObject Corner(string icon, float size) => face.Icon(icon, size).At(Anchor.TopRight, -14, -14).SceneObject;
    }
}
