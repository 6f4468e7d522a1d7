/*
 * Builds the map screen: the home button, the title with the event's number, the board of marks
 * and the play button. The marks are created in level order, and SetMapItems relies on that order
 * to match them with the event's levels.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventMapScreen
{
    private const int Columns = 4;

    private static readonly Vector2 s_cell = new(220, 234);

    protected override void BuildLayout()
    {
        Transform.Backdrop(
            ColorGradient.Of(Color.Lerp(Theme.Sky, Color.White, 0.45f), Color.Lerp(Theme.Mint, Color.White, 0.6f)));
        Transform.SideDoodles();
        var column = Transform.SafeArea().PlayColumn();
        column.AddChild(new UIGameHomeButton());
        _eventIndexText = column.TopBarTitle("Event");

        var board = column.Panel(Shapes.Outlined(Theme.Paper, Theme.CardRadius, lip: 18), "Board").Sized(980, 1320)
            .At(Anchor.Center, 0, 6).Transform;
        board.Ribbon("Daily event").Transform.Parent!.At(Anchor.Top, 0, -12);
        _mapItems = [.. Enumerable.Range(0, DailyEventsConfigs.LevelsPerEvent).Select(index => AddMark(board, index))];
        // The chest is a child of the last mark, so it is hidden along with it when an event has
        // fewer levels.
        _mapItems[^1].Transform.Picture("rewards/chest", 124).At(Anchor.Right, 16, 10).Transform.LocalRotation = -10;

        _playButton = column.Button("Play", Theme.Primary, "play").At(Anchor.Bottom, 0, Theme.BottomBarY - 16);
        Fades();
        Pops(board, from: 0.85f);
    }

    private static UIDailyEventMapItem AddMark(Transform board, int index)
    {
        // Index 6 gives row 1 and column 2: x is (2 - 1.5) * 220 = 110 and y is -218 - 234 = -452.
        var (row, column) = Math.DivRem(index, Columns);
        return board.AddChild(new UIDailyEventMapItem())
            .At(Anchor.Top, (column - (Columns - 1) / 2f) * s_cell.X, -218 - row * s_cell.Y);
    }
}
