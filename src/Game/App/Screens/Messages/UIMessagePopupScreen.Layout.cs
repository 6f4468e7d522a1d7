namespace Tamsolt.Project.App;

public sealed partial class UIMessagePopupScreen
{
    /// <summary>
    /// The toast stands above the buttons at the bottom, clear of the picture, and takes no taps: what lies under it goes
    /// on working while it shows, and it hides by itself.
    /// </summary>
    protected override void BuildLayout()
    {
        _messageText = Transform.SafeArea().PlayColumn().AddChild("Band").Sized(Theme.CardWidth, 0)
            .At(Anchor.Bottom, 0, Theme.ToastY).Toast();
        _messageText.Transform.Parent!.Pivot = Anchor.Bottom;
        Fades();
        Pops(_messageText.Transform.Parent!);
    }
}
