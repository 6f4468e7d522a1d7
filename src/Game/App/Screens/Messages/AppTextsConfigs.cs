namespace Tamsolt.Project.App;

/// <summary>The messages that several screens share. A text may hold format placeholders for its caller to fill.</summary>
public sealed class AppTextsConfigs
{
    private TextsDictionary _textsDictionary = [];

    public string? GetText(EAppTextId id) => _textsDictionary.GetValueOrDefault(id);

    public sealed class TextsDictionary : Dictionary<EAppTextId, string>;
}
