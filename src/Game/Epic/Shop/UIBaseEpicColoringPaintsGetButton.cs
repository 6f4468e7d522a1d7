/*
 * Carries what the shop's buttons share: a fixed state, the offer on show, the count of paints and
 * the click event. A subclass calls BuildButton from its BuildLayout and fills the returned cost
 * plate; the owner then supplies an offer through SetPaintsPackInfo and listens to onButtonClick.
 */
namespace Tamsolt.Project.Epic;

public abstract class UIBaseEpicColoringPaintsGetButton(EEpicColoringPaintsGetButtonState state)
    : Component, IEpicColoringPaintsGetButton
{
    private readonly EEpicColoringPaintsGetButtonState _state = state;

    private Button _buyButton = null!;
    private Label _paintsCountText = null!;
    private Transform _paintsTargetPoint = null!;
    /// <summary>
    /// Null until the first SetPaintsPackInfo, so the offer must be set before a click is handled.
    /// </summary>
    private IPaintsPackInfo _painsPackInfo = null!;

    public event Action<IEpicColoringPaintsGetButton>? onButtonClick;

    public Transform GetPaintsTargetPoint => _paintsTargetPoint;

    public EEpicColoringPaintsGetButtonState GetState => _state;

    public IPaintsPackInfo GetPaintsPackInfo => _painsPackInfo;

    public bool IsVisible => SceneObject.ActiveSelf;

    public void SetVisible(bool value)
    {
        SceneObject.SetActive(value);
        SetPulseAnimation(false);
    }

    public void SetPulseAnimation(bool value) => _buyButton.Pulse.SetPlaying(value);

    /// <summary>
    /// An override has to call this one, or the button would show and sell an old offer.
    /// </summary>
    public virtual void SetPaintsPackInfo(IPaintsPackInfo paintsPackInfo)
    {
        _painsPackInfo = paintsPackInfo;
        SetPaintsCount(paintsPackInfo);
    }

    /// <summary>Builds the button with its pack of paints, and returns the plate on it that says what the pack costs.</summary>
    protected Transform BuildButton(Color color)
    {
        _buyButton = Transform.BlankButton("Get paints", color, 400, EpicLayout.OfferHeight);

        var face = _buyButton.Face!;
        _paintsTargetPoint = face.Icon("paints", 96).At(Anchor.Left, 70, 2).Transform;
        _paintsCountText = face.Label(Theme.Title with { Size = 54 }, "", 96, 72).At(Anchor.Left, 166);
        return face.Panel(Shapes.Flat(40, Theme.Paper), "Cost").Sized(160, 80).At(Anchor.Right, -99).Transform;
    }

    /// <summary>
    /// Needs the button that BuildButton creates, so the layout must be built first.
    /// </summary>
    protected override void OnCreate() => _buyButton.onClick += OnBuyButtonClick;

    /// <summary>
    /// The same offer reads differently by state: with PaintsCount 10 and PaintsCountByAds 3, the
    /// ad button shows 3 and the others 10.
    /// </summary>
    private void SetPaintsCount(IPaintsPackInfo info) =>
        _paintsCountText.SetNumber(_state == EEpicColoringPaintsGetButtonState.BY_ADS ? info.PaintsCountByAds : info.PaintsCount);

    private void OnBuyButtonClick() => onButtonClick?.Invoke(this);
}
