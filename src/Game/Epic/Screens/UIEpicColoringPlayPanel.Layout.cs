/*
 * Builds two tiles that fill the same place, a bright one for the open mode and a faded one with a
 * lock, and sorts them into the active and inactive sets that the panel switches between. Only the
 * bright tile's icon is made to rock.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringPlayPanel
{
    private readonly string _unavailableMessage = "Epic pictures open at rank [RANK_ID], [RANK_NAME]. Keep drawing!";

    protected override void BuildLayout()
    {
        Transform.Sized(220, 220);
        // The easel may be missing, hence the null-conditional call for its faded copy.
        var easel = Art.Get("rewards/easel");
        (_playButton, var icon, _notificationPanel) = BuildTile(Theme.Pink, easel, "badge");
        (_unavailableButton, _, _) = BuildTile(Color.Lerp(Color.White, Theme.Muted, 0.5f), easel?.Faded(), "lock");
        (_activeObjects, _inactiveObjects) = ([_playButton.SceneObject], [_unavailableButton.SceneObject]);
        _iconAnimator = icon.Rocks(7, 1.8f);
        Fades();
    }

    /// <summary>
    /// Returns the pieces that differ in use later: the button to tap, the icon to rock, and the
    /// corner mark, which the open tile shows or hides as its notification.
    /// </summary>
    private (Button Button, Transform Icon, SceneObject Corner) BuildTile(Color color, Sprite? icon, string cornerIcon)
    {
        var root = Transform.AddChild("Epic pictures").Stretch();
        root.Blocker();
        var face = root.Panel(Shapes.Outlined(color, 52, lip: 14), "Face").Transform;
        var picture = face.Picture(icon, 128).At(Anchor.Center, 0, 36);
        face.Label(Theme.Caption, "Epic", 190, 56).At(Anchor.Bottom, 0, 58);
        var corner = face.Icon(cornerIcon, 68).At(Anchor.TopRight, -14, -14);
        return (root.SceneObject.Add(new Button { Face = face }), picture.Transform, corner.SceneObject);
    }
}
