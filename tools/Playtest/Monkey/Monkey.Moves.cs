using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

public sealed partial class Monkey
{
    private static readonly WindowSize[] s_sizes = [new(540, 960), new(360, 640), new(1080, 1920), new(768, 1024), new(1280, 720)];

    private Action PickMove() => _random.Next(100) switch
    {
        < 30 => PressButton,
        < 36 => PressButtonTwice,
        < 40 => PressTwoButtons,
        < 52 => Solve,
        < 64 => TapAnywhere,
        < 74 => Scribble,
        < 78 => Pinch,
        < 82 => TurnWheel,
        < 89 => Pause,
        < 91 => ChangeAdLuck,
        < 93 => Resize,
        < 95 => LoseFocusMidPress,
        < 96 => Minimize,
        < 98 => JumpClock,
        < 99 => Draw,
        _ => Restart,
    };

    private void PressButton() => _player.TapAt(AnyButton());

    private void PressButtonTwice()
    {
        var point = AnyButton();
        _player.TapAt(point).Frames(_random.Next(10)).TapAt(point);
    }

    /// <summary>The second lands while the first one's transition is under way.</summary>
    private void PressTwoButtons()
    {
        var (first, second) = (AnyButton(), AnyButton());
        _player.TapAt(first).TapAt(second);
    }

    /// <summary>It may well fail: a popup can be in the way, and earlier moves may have spoilt the level.</summary>
    private void Solve()
    {
        if (_player.Level is { IsActive: true, IsComplete: false } && _player.Try(() => _player.WinLevel()))
            _wins++;
    }

    private void TapAnywhere() => _player.TapAt(AnyPoint());

    private void Scribble() => _player.Drag([.. Enumerable.Range(0, _random.Next(2, 6)).Select(_ => AnyPoint())], Between(0.03f, 1));

    private void Pinch() => _player.Pinch(AnyPoint(), Between(0, 400), Between(0, 400));

    private void TurnWheel() => _player.Wheel(AnyPoint(), Between(-6, 6));

    private void Pause() => _player.Wait(Between(0.5f, 4));

    private void ChangeAdLuck()
    {
        var ads = (HouseAds)_player.Resolve<IAdMediation>();
        (ads.FailsLoads, ads.FailsShows) = (_random.Next(4) == 0, _random.Next(4) == 0);
    }

    private void Resize()
    {
        var (width, height) = s_sizes[_random.Next(s_sizes.Length)];
        _player.Resize(width, height);
    }

    private void LoseFocusMidPress() => _player.Press(AnyButton()).MoveTo(AnyPoint()).LoseFocus(Between(0, 2)).Release(AnyPoint());

    private void Minimize() => _player.Minimize(Between(0, 5));

    private void JumpClock() => _player.JumpClock(TimeSpan.FromHours(Between(-12, 36)));

    /// <summary>Most frames go undrawn, for speed; these few find the faults that only drawing has.</summary>
    private void Draw()
    {
        _player.Window.IsVisible = true;
        _player.Frames(3).Window.IsVisible = false;
    }

    private void Restart() => _player.Restart();

    private Vector2 AnyButton()
    {
        var points = (
            from button in _player.Shown<Button>()
            let point = button.Transform.ScreenRect().Center
            where Raycaster.HitsAt(point).FirstOrDefault().NearestReceiver<Button>() == button
            select point).ToList();
        return points.Count > 0 ? points[_random.Next(points.Count)] : AnyPoint();
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * _player.Window.Size;

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());
}
