/*
 * Keeps three buttons in one place and shows the one whose state matches what the player can do.
 * The owner passes in the means and the offer, and hears of taps on whichever button through a
 * single event. Showing a button stops its pulse, so the pulse has to be started after the choice.
 */
using static Tamsolt.Project.Epic.EEpicColoringPaintsGetButtonState;

namespace Tamsolt.Project.Epic;

/// <summary>The shop's buttons. They share one place, and the one that fits the player's means is shown.</summary>
public sealed class UIEpicColoringPaintsBuyButtonsPanel : UIBaseScreen
{
    private readonly UIBaseEpicColoringPaintsGetButton[] _getButtons =
    [
        new UIEpicColoringPaintsBuyButton(NOT_AVAILABLE),
        new UIEpicColoringPaintsBuyButton(BY_STARS),
        new UIEpicColoringPaintsGetButton(),
    ];

    public event Action<IEpicColoringPaintsGetButton>? onGetPaintsButtonClick;

    public void SetAvailableBuyButtons(bool isBuyAvailable, bool isAdsAvailable, IPaintsPackInfo info)
    {
        // Stars come before ads: a player who can pay sees BY_STARS even with an ad ready, and
        // NOT_AVAILABLE is left for when neither will do.
        var shown = isBuyAvailable ? BY_STARS : isAdsAvailable ? BY_ADS : NOT_AVAILABLE;
        foreach (var button in _getButtons)
        {
            button.SetVisible(button.GetState == shown);
            // Only the shown button gets the offer; a hidden one may hold an older pack.
            if (button.IsVisible)
                button.SetPaintsPackInfo(info);
        }
    }

    public void PlayPulseAnimation()
    {
        foreach (var button in _getButtons)
            button.SetPulseAnimation(button is { IsVisible: true, GetState: BY_STARS or BY_ADS });
    }

    public void StopPulseAnimation()
    {
        foreach (var button in _getButtons)
            button.SetPulseAnimation(false);
    }

    protected override void BuildLayout()
    {
        var buttons = Transform.AddChild("Buttons").Sized(0, 0).At(Anchor.Top, 0, EpicLayout.OffersY);
        foreach (var button in _getButtons)
            buttons.AddChild(button).onButtonClick += OnGetPaintsButtonClick;
        Fades();
        Pops(buttons);
    }

    private void OnGetPaintsButtonClick(IEpicColoringPaintsGetButton button) => onGetPaintsButtonClick?.Invoke(button);
}
