namespace Tamsolt.Project.App;

public sealed partial class UIMessagePopupScreen
{
    /// <summary>The toast takes no taps: what lies under it goes on working while it shows, and it hides by itself.</summary>
    protected override void BuildLayout()
    {
        _messageText = Transform.Toast();
        Fades();
        Pops(_messageText.Transform.Parent!);
    }
}
