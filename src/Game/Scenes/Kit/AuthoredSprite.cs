namespace Tamsolt.Project.Scenes;

/// <summary>A config names its pictures by their asset paths; each is loaded when it is first shown.</summary>
internal static class AuthoredSprite
{
    public static Sprite? Load(string? path) => string.IsNullOrEmpty(path) ? null : Runtime.Current.Assets.Load<Sprite>(path);
}
