/*
 * Builds the invite's card with three tilted sample pictures and its buttons. The samples are made
 * without sprites, and ShowSamples fills them when the other half of the class is about to show
 * the screen.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringActivationScreen
{
    [Inject] private readonly EpicColoringLevelsConfigs _epicColoringLevelsConfigs = null!;

    private Image[] _samples = [];

    protected override void BuildLayout()
    {
        var card = Transform.StarrySky().Card("Epic pictures");
        var stage = card.Spotlight(420);
        // The side samples are created first so that the middle one lies over them, yet the array
        // starts with the middle one, which therefore gets picture 0.
        var (left, right) = (Sample(300, -230, 10), Sample(300, 230, -10));
        _samples = [Sample(380, 0, 0), left, right];
        _samples[0].Transform.Rocks(2);

        card.Label(Theme.Heading, "Big pictures are here!");
        card.Label(Theme.Body, "Zoom in and color them bit by bit. Your first paints are a gift!");
        _playButton = card.Button("Let's color!", Theme.Primary);
        _skipButton = card.TextButton("Not now");
        _closeButton = card.CloseButton();
        Fades();
        Pops(card);

        Image Sample(float size, float x, float tilt)
        {
            var sample = stage.Picture(sprite: null, size).At(Anchor.Center, x);
            sample.Transform.LocalRotation = tilt;
            return sample;
        }
    }

    /// <summary>The pictures are large files, so they are read only for a player who gets to see them.</summary>
    private void ShowSamples()
    {
        // Where there is no config for an index, the sample gets a null sprite.
        foreach (var (index, sample) in _samples.Index())
            sample.SetSprite(_epicColoringLevelsConfigs.GetLevelConfig(index)?.GetIconSprite);
    }
}
