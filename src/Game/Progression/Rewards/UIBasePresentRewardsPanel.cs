/*
 * Displays a hint count and a star count, and pays them out on request. Both show methods store
 * the counts and refresh the labels before the base screen opens, and the later claim pays from
 * those stored counts. A subclass's layout must therefore have assigned the panels, labels and
 * target point before a show is called.
 */
namespace Tamsolt.Project.Progression;

public abstract class UIBasePresentRewardsPanel : UIBaseScreen, IPresentRewardsPanel
{
    protected SceneObject _hintsPanel = null!;
    protected Label _hintsCountText = null!;
    protected SceneObject _starsPanel = null!;
    protected Label _starsCountText = null!;
    protected Transform _starsTargetPoint = null!;

    [Inject(Optional = true)] private readonly GameHintsDataController? _levelCompleteHints = null;
    [Inject(Optional = true)] private readonly PlayerStarsController? _playerStarsController = null;
    [Inject] private readonly UIPlayerStarsPanel _playerStarsPanel = null!;

    private int _rewardsHints;
    private int _rewardsStars;

    /// <summary>The stars on display, before any factor.</summary>
    public int Stars => _rewardsStars;

    public void Show(int hintsCount, int starsCount, bool force = false)
    {
        SetHintsCount(hintsCount);
        SetStarsCount(starsCount);
        Show(force);
    }

    public void DoShow(int hintsCount, int starsCount, bool force = false, Action? callback = null)
    {
        SetHintsCount(hintsCount);
        SetStarsCount(starsCount);
        DoShow(force, callback);
    }

    /// <summary>
    /// Hints are paid at face value. With 20 stars and a factor of 3, 60 stars are paid; a product
    /// too large for an int is capped instead of wrapping to a negative count.
    /// </summary>
    public void ClaimRewards(int factor, Action? callback)
    {
        ClaimHintsRewards(_rewardsHints);
        ClaimStarsRewards(Saturating.Multiply(factor, _rewardsStars), callback);
    }

    private void SetHintsCount(int value)
    {
        _rewardsHints = value;
        _hintsCountText.Text = FormattableString.Invariant($"+{value}");
        _hintsPanel.SetActive(value > 0);
    }

    private void SetStarsCount(int value)
    {
        _rewardsStars = value;
        _starsCountText.SetNumber(value);
        _starsPanel.SetActive(value > 0);
    }

    private void ClaimHintsRewards(int count)
    {
        if (count > 0)
            _levelCompleteHints?.IncCount(count);
    }

    private void ClaimStarsRewards(int count, Action? callback)
    {
        // With no stars there is no flight to wait for, so the callback runs at once and the
        // caller can still move on.
        if (count <= 0)
        {
            callback?.Invoke();
            return;
        }

        // The stars are credited before the animation starts, so the payment does not depend on
        // its finishing.
        _playerStarsController?.IncCurrentStars(count);
        _playerStarsPanel.PlayStars(count, _starsTargetPoint, callback);
    }
}
