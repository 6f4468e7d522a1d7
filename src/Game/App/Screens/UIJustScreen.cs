namespace Tamsolt.Project.App;

/// <summary>A panel that only opens and closes.</summary>
public sealed class UIJustScreen : UIBaseScreen;
