/*
 * Builds the panel around whose edge the faces appear, and one inactive template per face, seven
 * for success and two for failure, from which the pools are made.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIGameStagesEmojiPanel
{
    /// <summary>
    /// The swing starts and ends at -9, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip s_sway = new("Sway", 1) { Loops = true, Rotation = Curve.Through(1, -9, 9, -9) };

    protected override void BuildLayout()
    {
        _rootPanel = Transform.AddChild("Border").Sized(840, 880).At(Anchor.Center, 0, 20);
        _baseSuccessItems = Templates("happy", "love", "starry", "party", "cool", "laugh", "wink");
        _baseFailureItems = Templates("wow", "oops");
    }

    private UIGameStagesEmojiItem[] Templates(params string[] faces) => Array.ConvertAll(faces, face =>
    {
        var template = _rootPanel.Picture($"emoji/{face}", 210).SceneObject;
        template.SetActive(false);
        template.Add(new Animator { Clips = [s_sway] });
        return template.Add<UIGameStagesEmojiItem>();
    });
}
