using System.Globalization;

namespace Tamsolt.Project.Scenes;

/// <summary>What the rank, chapter, gift and event views have in common.</summary>
internal static class ProgressWidgets
{
    public const float BarTime = 0.5f;

    private const int PulseHalves = 6;

    extension(Transform parent)
    {
        /// <summary>A word and the number after it, such as "Chapter 3". Gives the number, whose parent is the row.</summary>
        public Label Numbered(TextStyle style, string word)
        {
            var row = parent.Row(style.Size * 0.25f, style.Size * 1.25f);
            row.InlineLabel(style, word);
            return row.InlineLabel(style);
        }

        /// <summary>The same in the middle of the top bar.</summary>
        public Label TopBarTitle(string word)
        {
            var tag = parent.Tag(92, spacing: 12).At(Anchor.Top, 0, Theme.TopBarY);
            tag.InlineLabel(Theme.TopBar, word);
            return tag.InlineLabel(Theme.TopBar);
        }

        /// <summary>A paper pill that fills its parent.</summary>
        public Transform Plate() => parent.Panel(Shapes.Outlined(Theme.Paper, 46, lip: 6), "Plate").Transform;

        /// <summary>Room for a prize, in front of slowly turning rays.</summary>
        public Transform Spotlight(float height)
        {
            const float turnTime = 24;
            var stage = parent.AddChild("Spotlight").Sized(Theme.CardWidth, height);
            var rays = stage.Picture("rays", height * 1.5f);
            rays.Color = Theme.Sun;
            rays.Transform.Turns(turnTime, new Curve(new Keyframe(0, 0), new Keyframe(turnTime, -360, Ease.Linear)));
            return stage;
        }

        /// <summary>Rocks the object from side to side for as long as the animator is enabled.</summary>
        public Animator Rocks(float degrees = 5, float period = 2.4f) =>
            parent.Turns(period, Curve.Through(period, -degrees, degrees, -degrees));

        public void TiltAtRandom(float angle) => parent.LocalRotation = Rng.Range(-angle, angle);

        private Animator Turns(float period, Curve angle) =>
            parent.SceneObject.Add(new Animator { Clips = [new("Turn", period) { Loops = true, Rotation = angle }] });
    }

    extension(Button button)
    {
        public UIPulse Pulse => button.SceneObject.Get<UIPulse>() ?? button.SceneObject.Add<UIPulse>();
    }

    public static void SetNumber(this Label label, int value) => label.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An image without a sprite would be a blank box, so it is hidden instead.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, bool isShown = true) =>
        (image.Sprite, image.Enabled) = (sprite, isShown && sprite is not null);

    public static void SetObjectsState(this SceneObject[] objects, bool value)
    {
        foreach (var subject in objects)
            subject.SetActive(value);
    }

    /// <summary>Moves a bar while <paramref name="frame"/> pulses three times, then rests as long again.</summary>
    public static Sequence Fill(this Slider bar, Transform frame, float value, float duration) => new Sequence(bar)
        .Append(bar.TweenValue(value, duration))
        .Join(frame.TweenScale(1.2f, duration / PulseHalves).Yoyo(PulseHalves))
        .AppendInterval(duration);
}
