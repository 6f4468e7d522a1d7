namespace Tamsolt.Project.Levels;

/// <summary>
/// A stage's shadows all lie in one place, where together they would be a tangle. So they take turns at standing out,
/// until the player settles on one.
/// </summary>
public sealed class ShadowSpotlight : Component
{
    private const float TurnTime = 2.8f;
    private const float FaintAlpha = 0.1f;

    private VariantLevelStageImageItem[] _images = [];
    private int _turn;
    private float _timeLeft;
    private bool _isPaused;

    /// <summary>With the id of the image whose shadow now stands out.</summary>
    public event Action<string>? onTurn;

    /// <summary>Starts the turns over, with the first of these images.</summary>
    public void Begin(IEnumerable<VariantLevelStageImageItem> images)
    {
        _images = [.. images];
        Enabled = _images.Length > 1;
        _isPaused = false;
        foreach (var (index, image) in _images.Index())
            image.Shadow.Alpha = index == 0 ? 1 : FaintAlpha;
        SetTurn(0);
    }

    /// <summary>Keeps the shadow that stands out now.</summary>
    public void Hold() => Enabled = false;

    /// <summary>Keeps the shadow that stands out now until the pause ends, when its turn goes on where it stopped.</summary>
    public void Pause(bool value) => _isPaused = value;

    public void HoldOn(string id)
    {
        SetTurn(Array.FindIndex(_images, image => image.GetName == id));
        Hold();
    }

    protected override void OnFrame()
    {
        if (_isPaused)
            return;

        _timeLeft -= Time.Delta;
        if (_timeLeft <= 0 && _images.Length > 1)
            SetTurn((_turn + 1) % _images.Length);
    }

    private void SetTurn(int turn)
    {
        if (turn < 0 || turn >= _images.Length)
            return;

        (_turn, _timeLeft) = (turn, TurnTime);
        for (var i = 0; i < _images.Length; i++)
            _images[i].Shadow.TweenAlpha(i == turn ? 1 : FaintAlpha, Theme.QuickTime);
        onTurn?.Invoke(_images[turn].GetName);
    }
}
