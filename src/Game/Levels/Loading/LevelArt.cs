namespace Tamsolt.Project.Levels;

/// <summary>A piece cut out of a picture, and where it belongs in the level's space.</summary>
public sealed record LevelArt(Sprite Sprite, Rect Area)
{
    /// <summary>Adds the piece in its place, pivoted on its own middle, to a parent that is centered on the page.</summary>
    public Image AddTo(Transform parent, string name = "Art") =>
        Place(parent.AddChild(name)).SceneObject.Add(new Image { Sprite = Sprite });

    /// <summary>Gives an object the piece's size and place.</summary>
    public Transform Place(Transform subject) =>
        subject.Sized(Area.Width, Area.Height).At(Anchor.Center, Area.Center.X, Area.Center.Y);
}
