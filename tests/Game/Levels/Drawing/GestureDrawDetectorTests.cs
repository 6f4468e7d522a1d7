/*
 * Puts a detector of its own on a running level's drawing control, swaps the recognizer's patterns
 * for a lone hook and drags four strokes.
 */
using Tamsolt.Playtest;
using Vantrel;
using static Tamsolt.Tests.Figures;

namespace Tamsolt.Tests;

public sealed class GestureDrawDetectorTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Of_several_strokes_ever_fewer_of_the_latest_are_tried(bool clearsTheRest, int linesLeft)
    {
        using var player = Player.AtLevel("tractor");
        var detector =
            new SceneObject("Surface").Add(new GestureDrawDetector { MaxLines = 3, ClearNotRecognizedLines = clearsTheRest });
        player.Runtime.Scenes.Active.Container!.Inject(detector);
        detector.Stretch().Transform.SetParent(player.Find<UIDrawingCompleteLevelItemControl>().Transform);
        player.Resolve<Recognizer>().patterns = [Pattern("hook", Hook)];
        var answers = new List<(int Strokes, string? Id)>();
        detector.onRecognize += (drawing, result) => answers.Add((drawing.lines.Count, result.gesture?.id));

        foreach (var stroke in new[] { Zigzag, Zigzag, Zigzag, Hook })
        {
            // Clearing before the drag leaves just the last stroke's attempts. With MaxLines at 3
            // the fourth stroke is tried as the latest three lines, then two, then the hook alone,
            // which matches.
            answers.Clear();
            player.Drag([.. stroke.Select(point => point + player.ScreenCenter)]).Frames(5);
        }

        Assert.Equal([(3, null), (2, null), (1, "hook")], answers);
        Assert.Equal(linesLeft, detector.SceneObject.GetInChildren<UIPolylineGraphic>().Count(line => line.Points.Count > 0));
    }
}
