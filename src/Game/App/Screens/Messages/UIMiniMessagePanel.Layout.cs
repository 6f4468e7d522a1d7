namespace Tamsolt.Project.App;

public partial class UIMiniMessagePanel
{
    /// <summary>The toast stands in the middle of the panel's object, or on it.</summary>
    protected override void BuildLayout()
    {
        _messageText = Transform.Toast();
        if (GrowsUp)
            _messageText.Transform.Parent!.Pivot = Anchor.Bottom;
        _autoHideDelay = 1.6f;
        Fades();
        Pops(_messageText.Transform.Parent!);
    }
}
