/*
 * Shows the star balance and animates additions to it. SetCurrentStars puts the counter at the
 * stored balance, and DoSetStars with a level then pays that level's stars and counts up to the
 * new total. One sequence is shared, so a new value cuts off a running animation.
 */
namespace Tamsolt.Project.Progression;

/// <summary>A star counter that credits a level's stars itself, for a finish screen that shows no top bar.</summary>
public sealed class UILevelCompleteStarsPanel : Component
{
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;

    private Transform _starsIconRectTransform = null!;
    private Label _starsValueText = null!;
    private Sequence? _sequence;

    public int GetLevelStars(ILevelItem levelItem) => levelItem.GetStagesCount;

    public void SetCurrentStars()
    {
        SetStars(_playerStarsController.GetCurrentStars());
        _starsIconRectTransform.LocalScale = Vector2.One;
    }

    public void SetStars(int value)
    {
        _sequence.SafeKill();
        _starsValueText.SetNumber(value);
    }

    public void DoSetStars(ILevelItem levelItem, Action? callback)
    {
        // The balance is read before the payment. With 10 stars and 3 to add, the counter ends at
        // 13; read afterwards, it would end at 16. The payment does not wait for the animation,
        // and each call pays again.
        var (balance, stars) = (_playerStarsController.GetCurrentStars(), GetLevelStars(levelItem));
        _playerStarsController.IncCurrentStars(stars);
        DoSetStars(balance, stars, callback);
    }

    /// <summary>
    /// Changes only the display. The current value serves just to work out the final number and is
    /// not put on the label first.
    /// </summary>
    public void DoSetStars(int currentValue, int delta, Action? callback)
    {
        _sequence.SafeKill();
        _sequence = new Sequence(this)
            .Append(_starsIconRectTransform.TweenScale(2, 0.2f))
            .Append(_starsIconRectTransform.TweenScale(1, 0.2f))
            .Insert(0, _starsValueText.DONumber(currentValue + delta, 0.5f))
            .Then(callback);
    }

    protected override void BuildLayout()
    {
        var row = Transform.Row(spacing: 12);
        _starsIconRectTransform = row.Icon("star", 96).Transform;
        _starsValueText = row.InlineLabel(Theme.Title, "0");
    }
}
