using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

public sealed partial class Monkey
{
    private static readonly WindowSize[] s_sizes =
        [new(540, 960), new(360, 640), new(1080, 1920), new(768, 1024), new(1280, 720)];

    private Action PickMove() => _random.Next(200) switch
    {
        < 56 => PressButton,
        < 68 => PressButtonTwice,
        < 76 => PressTwoButtons,
        < 80 => PressWithTwoFingers,
        < 108 => Solve,
        < 124 => TapAnywhere,
        < 140 => Scribble,
        < 144 => DrawAnyOutline,
        < 150 => Pinch,
        < 156 => TurnWheel,
        < 174 => Pause,
        < 178 => GoHome,
        < 182 => ChangeAdLuck,
        < 186 => Resize,
        < 190 => LoseFocusMidPress,
        < 192 => Minimize,
        < 195 => JumpClock,
        < 198 => Draw,
        _ => MayRestart ? Restart : Pause,
    };

    private void PressButton() => player.TapAt(AnyButton());

    private void PressButtonTwice()
    {
        var point = AnyButton();
        player.TapAt(point).Frames(_random.Next(10)).TapAt(point);
    }

    /// <summary>The second lands while the first one's transition is under way, on a button that may have come with it.</summary>
    private void PressTwoButtons()
    {
        var second = AnyButton();
        player.TapAt(AnyButton()).Frames(_random.Next(30)).TapAt(_random.Next(2) == 0 ? second : AnyButton());
    }

    /// <summary>Both let go in the same frame.</summary>
    private void PressWithTwoFingers()
    {
        var (first, second) = (AnyButton(), AnyButton());
        player.Press(first, 0).Press(second, 1).Runtime.Input.Release(0, first);
        player.Release(second, 1);
    }

    /// <summary>It may well fail: a popup is in the way, the paints run out, or a scribble has spoiled the level.</summary>
    private void Solve()
    {
        if (player.Level is { IsActive: true, IsComplete: false } level && player.Try(() => player.WinLevel()))
            tally.Add(Wins, $"{level.GetLevelConfig.GetGameType}");
    }

    private void TapAnywhere() => player.TapAt(AnyPoint());

    private void Scribble() =>
        player.Drag([.. Enumerable.Range(0, _random.Next(2, 6)).Select(_ => AnyPoint())], Between(0.03f, 1));

    /// <summary>Perhaps a wrong one. It stops there: in the middle of a level, or of editing the drawing.</summary>
    private void DrawAnyOutline()
    {
        if (player.Level?.GetCurrentStageItem is IRecognizeLevelStageItem)
            player.Draw(_random.Pick(player.Offered).GetName);
    }

    private void Pinch() => player.Pinch(AnyPoint(), Between(0, 400), Between(0, 400));

    private void TurnWheel() => player.Wheel(AnyPoint(), Between(-6, 6));

    private void Pause() => player.Wait(Between(0.5f, 4));

    /// <summary>Must always work. Trying it often finds a dead end before a restart gets the monkey out of it.</summary>
    private void GoHome() => player.GoHome();

    private void ChangeAdLuck()
    {
        var ads = (HouseAds)player.Resolve<IAdMediation>();
        (ads.FailsLoads, ads.FailsShows) = (_random.Next(4) == 0, _random.Next(4) == 0);
        player.Network.IsAvailable = _random.Next(4) != 0;
    }

    private void Resize()
    {
        var (width, height) = _random.Pick(s_sizes);
        player.Resize(width, height);
    }

    private void LoseFocusMidPress() => player.Press(AnyButton()).MoveTo(AnyPoint()).LoseFocus(Between(0, 2)).Release(AnyPoint());

    private void Minimize() => player.Minimize(Between(0, 5));

    private void JumpClock() => player.JumpClock(TimeSpan.FromHours(Between(-1, 3) * _random.Pick([0.1, 1, 1, 12, 12, 5000])));

    /// <summary>Most frames go undrawn, for speed; these few find the faults that only drawing has.</summary>
    private void Draw() => player.DrawFrames(2);

    private void Restart() => player.Restart();

    /// <summary>Buttons of one name count as one, or the chapters' cards would get most presses on the home screen.</summary>
    private Vector2 AnyButton() =>
        player.ButtonsInReach().GroupBy(button => button.Name, button => button.Point).ToList() is { Count: > 0 } kinds
            ? _random.Pick([.. _random.Pick(kinds)])
            : AnyPoint();

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * player.Window.Size;

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
