/*
 * Shows a popup, a toast and a fade a second time while the first show is still under way. The
 * waits are chosen so that a timer left over from the first show would give itself away.
 */
namespace Tamsolt.Tests;

public sealed class MessageTests : RuntimeTest
{
    [Fact]
    public void A_second_message_replaces_the_text_and_restarts_the_timer()
    {
        var popup = NewObject().Add<UIMessagePopupScreen>();
        popup.DoShow("One");
        Seconds(1.5f);
        popup.DoShow("Two");
        Seconds(1.5f);
        // It is 3 s since the first show but 1.5 s since the second. The popup closes within 2.5 s
        // of a show, so the first timer would have closed it by now.
        Assert.True(popup.IsVisible);
        Assert.Equal("Two", popup.SceneObject.GetInChildren<Label>().Single().Text);
        Seconds(1);
        Assert.Equal(EScreenState.CLOSE, popup.ScreenState);
    }

    [Fact]
    public void A_toast_waits_anew_after_a_second_show()
    {
        var toast = NewObject().Add<UIMiniMessagePanel>();
        toast.DoShow("One");
        Seconds(1.5f);
        toast.DoShow("Two");
        Seconds(1.5f);
        Assert.True(toast.IsVisible);
        Seconds(0.5f);
        Assert.Equal(EScreenState.CLOSE, toast.ScreenState);
    }

    [Fact]
    public void The_fade_calls_back_under_full_color_and_then_fades_out_gradually()
    {
        var fade = NewObject().Add<UIFadeScreen>();
        var group = fade.SceneObject.Get<CanvasGroup>()!;
        var alphas = new List<float>();
        fade.DoShowHide(Color.White, force: false, () => alphas.Add(group.Alpha), () => alphas.Add(group.Alpha));
        // Refused while the first fade runs: its callback would add -1 to the list.
        fade.DoShowHide(Color.Black, force: false, () => alphas.Add(-1), null);
        Seconds(0.35f);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        Seconds(1);
        Assert.Equal([1, 0], alphas);
    }
}
