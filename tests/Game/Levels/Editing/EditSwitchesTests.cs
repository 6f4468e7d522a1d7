/*
 * Checks the edit step under settings other than the usual ones: the debug flag in Setup, and two
 * switches changed in a copy of the content. Switched makes that copy, and the level is then
 * played with the copy's Setup. The copy is declared before the player, so it is disposed after
 * it.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EditSwitchesTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_simulated_fingers_are_for_debugging_only(bool isDebug, int reports)
    {
        using var player = Player.AtLevel("new_alien", new Setup { IsDebug = isDebug });
        var (panel, heard) = (player.DrawAndPlace("round").Wait(1).Find<UILevelStageImageEditPanel>(), 0);
        panel.onBeginEdit += _ => heard++;
        panel.onEndEdit += _ => heard++;

        // With debugging on, the first press begins an edit and the second ends it, which makes
        // two reports; otherwise the key does nothing here.
        player.PressKey(Key.Digit1).Frames(2).PressKey(Key.Digit1).Frames(2);

        Assert.Equal(reports, heard);
    }

    [Fact]
    public void Without_editable_stages_the_next_stage_follows_by_itself()
    {
        using var content = Switched("enableEditableStages", to: false);
        using var player = Player.AtLevel("new_alien", content.Setup);

        Assert.False(player.DrawAndPlace("round").Sees<UILevelImageEditScreen>());
        // No accept is tapped between the two drawings; the second stage has to open by itself.
        player.DrawAndPlace("curl").WaitForFinishScreen();
    }

    [Fact]
    public void An_earlier_image_can_be_picked_and_thrown_away_when_that_is_switched_on()
    {
        using var content = Switched("canEditPreviousStages", to: true);
        using var player = Player.AtLevel("new_alien", content.Setup);
        var (first, body) = (player.Level!.GetCurrentStageItem, (IEditableLevelStageImageItem)player.Offered[0]);
        // Read before the drawing, as the later press needs the spot where the first image will
        // lie.
        var place = body.GetRectTransform.ScreenRect().Center;
        player.DrawAndPlace("round").Tap("Keep it").DrawAndPlace("curl").Wait(1);

        // The second image is let go first, so that the press can pick the earlier one. Two moves
        // make it a drag.
        player.Tap("Let go").Press(place).MoveTo(place - new Vector2(0, 20)).MoveTo(place - new Vector2(0, 40)).Wait(0.3f);
        Assert.True(body.IsEditSelected);

        var bin = player.PointOf("Draw again");
        Assert.Same(first, player.MoveTo(bin).Release(bin).WaitForStage().Level!.GetCurrentStageItem);
        Assert.True(player.DrawAndPlace("boxy").Wait(1).Sees("Keep it"));
        // Only the first stage was reopened, so one new shape for it is enough to finish the
        // level.
        player.Tap("Keep it").WaitForFinishScreen();
    }

    /// <summary>
    /// Searches for the switch with the opposite value: to turn canEditPreviousStages on, it
    /// replaces the text with false by the one with true. The name, colon and single space must
    /// match the config's own spelling.
    /// </summary>
    private static ContentCopy Switched(string name, bool to) => new ContentCopy().Replace(
        "config/game.json", $"\"{name}\": {(to ? "false" : "true")}", $"\"{name}\": {(to ? "true" : "false")}");
}
