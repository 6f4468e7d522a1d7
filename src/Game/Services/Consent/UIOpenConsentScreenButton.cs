namespace Tamsolt.Project.Services;

/// <summary>Brings the consent screen back, from behind the settings gear.</summary>
public sealed class UIOpenConsentScreenButton : BaseUITopBarSettingsButton
{
    private const float Size = 112;

    [Inject(Optional = true)] private readonly IConsentScreen? _consentScreen = null;
    [Inject(Optional = true)] private readonly IConsentController? _consentController = null;

    private Button _itemButton = null!;

    public override bool IsSupport => _consentScreen is not null;

    public override bool IsActive => SceneObject.ActiveSelf;

    protected override void BuildLayout() =>
        _itemButton = Transform.Sized(Size, Size * 1.1f).IconButton("shield", Theme.Secondary, Size, "Privacy");

    protected override void OnFirstFrame() => _itemButton.onClick += OnItemButtonClick;

    /// <summary>At injection, since the button is not created while the tray around it is closed.</summary>
    [Inject]
    private void CheckAvailable() => SceneObject.SetActive(IsSupport);

    private void OnItemButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        _consentScreen?.DoShow(OnConsentResult, stopTime: true, force: false, null);
    }

    private void OnConsentResult(EConsentState state) => _consentController?.SetUserConsentState(state);
}
