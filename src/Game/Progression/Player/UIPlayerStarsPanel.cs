/*
 * Shows the player's star count. While the panel is visible, the controller's onStars event drives
 * it: a value above the stored one is counted up, others are set at once. OnBeforeShow reads the
 * count again, which covers changes made while hidden. Both ways of setting the text first stop a
 * running count. PlayStars only flies particles and leaves the count alone.
 */
using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>The star counter. It counts up to a gain, and catches the stars that other screens send flying.</summary>
public sealed partial class UIPlayerStarsPanel : UIBaseScreen
{
    private const float CountUpTime = 0.5f;

    private Label _starsText = null!;
    private Transform _starsIconRectTransform = null!;
    private Transform _starsIconTargetRectTransform = null!;
    private SceneObject _particlesPanel = null!;
    private ParticlesAttractor _particlesAttractor = null!;
    private ParticlesFlight? _flight;
    private PlayerStarsController _playerStarsController = null!;
    private int _currentValue;
    private Sequence? _setStarsTextSequence;

    /// <summary>
    /// Built on first use, because BuildLayout must first have filled the fields passed here.
    /// </summary>
    private ParticlesFlight Flight => _flight ??= new(_particlesPanel, _particlesAttractor, _starsIconTargetRectTransform);

    public Transform GetStarsIconTargetRectTransform => _starsIconTargetRectTransform;

    [Inject]
    public void Initialize(PlayerStarsController playerStarsController)
    {
        _playerStarsController = playerStarsController;
        playerStarsController.onStars += OnPlayerStarsSet;
    }

    public void UpdatePlayerStars() => SetPlayerStars(_playerStarsController.GetCurrentStars());

    public void SetPlayerStars(int value)
    {
        _currentValue = value;
        SetPlayerStars(value.ToString(CultureInfo.CurrentCulture));
    }

    /// <summary>
    /// Changes the text only; the stored number stays as it is.
    /// </summary>
    public void SetPlayerStars(string value)
    {
        StopCountUp();
        _starsText.Text = value;
    }

    public void DOSetPlayerStars(int value, float duration, float delay = 0, Action? callback = null)
    {
        // Ends the earlier sequence, so that two never drive the same text and icon.
        StopCountUp();
        // With a duration of 0.5 and no delay, the icon doubles in size over 0.25 and shrinks back
        // over the next 0.25, while the number counts through the whole 0.5.
        _setStarsTextSequence = new Sequence(this)
            .Insert(delay, _starsIconRectTransform.TweenScale(2, duration / 2))
            .Append(_starsIconRectTransform.TweenScale(1, duration / 2))
            .Insert(delay, _starsText.DONumber(value, duration))
            .Then(callback);
    }

    public void PlayStars(int count, Transform fromPoint, Action? callback = null) =>
        PlayStars(count, fromPoint.Position, callback);

    /// <summary>Only the show: the caller credits the stars.</summary>
    public void PlayStars(int count, Vector2 fromPosition, Action? callback = null) =>
        Flight.Play(count, fromPosition, callback);

    public void TestPlayStars() => PlayStars(10, Vector2.Zero);

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        UpdatePlayerStars();
    }

    /// <summary>
    /// The null check covers a teardown before Initialize has run.
    /// </summary>
    protected override void OnTeardown() => _playerStarsController?.onStars -= OnPlayerStarsSet;

    private void OnPlayerStarsSet(int value)
    {
        if (!IsVisible)
            return;

        if (_currentValue < value)
            DOSetPlayerStars(value, CountUpTime);
        else
            SetPlayerStars(value);
    }

    private void StopCountUp()
    {
        _setStarsTextSequence.SafeKill();
        // A sequence cut short may leave the icon at any scale between 1 and 2.
        ResetIconRectTransform();
    }

    private void ResetIconRectTransform() => _starsIconRectTransform.LocalScale = Vector2.One;
}
