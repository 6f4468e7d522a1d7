namespace Tamsolt.Project.Scenes;

/// <summary>
/// What fills the room around a screen's content. Small and still, to keep frames cheap.
/// </summary>
public static class Scenery
{
    private static readonly (string Name, float X, float Y, float Size)[] s_underPicture =
    [
        ("star", -390, -560, 110), ("crayon", -220, -780, 150), ("rainbow", 0, -635, 140), ("flower", 220, -780, 130),
        ("loops", 390, -560, 130),
    ];

    /// <summary>What a wide window shows to the right of the play column. The second drawing lies opposite.</summary>
    private static readonly (string Right, string Left, float X, float Y, float Size)[] s_besideColumn =
    [
        ("cloud", "flower", 620, 620, 170), ("heart", "star", 630, 130, 120), ("swirl", "crayon", 630, -400, 150),
        ("sun", "loops", 1130, 440, 260), ("crayon", "rainbow", 1100, -110, 240), ("star", "cloud", 1120, -720, 180),
        ("loops", "swirl", 1500, 740, 190), ("flower", "heart", 1520, 110, 180), ("rainbow", "sun", 1500, -480, 230),
    ];

    private static readonly (float X, float Y, float Size)[] s_sparkles =
    [
        (-420, 840, 90), (-110, 870, 44), (-490, 250, 56), (492, 420, 48), (490, -260, 64), (-488, -480, 44), (-330, -860, 70),
        (380, -850, 96), (-900, 480, 150), (-1300, -120, 100), (-850, -560, 80), (880, -480, 150),
        (1320, 160, 100), (860, 560, 80),
    ];

    extension(Transform parent)
    {
        /// <summary>Faint pencil drawings on either side of the play column.</summary>
        public void SideDoodles()
        {
            foreach (var (right, left, x, y, size) in s_besideColumn)
            {
                parent.Picture($"doodles/{right}", size).At(Anchor.Center, x, y);
                parent.Picture($"doodles/{left}", size).At(Anchor.Center, -x, -y);
            }
        }

        /// <summary>The same, in the room that a level's picture leaves below it.</summary>
        public Transform FloorDoodles()
        {
            var floor = parent.AddChild("Floor").At(Anchor.Center);
            foreach (var (name, x, y, size) in s_underPicture)
                floor.Picture($"doodles/{name}", size).At(Anchor.Center, x, y);
            return floor;
        }

        /// <summary>
        /// An opaque ground for a card: a finish screen that is only dimmed shows a second ribbon.
        /// </summary>
        public Transform StarrySky()
        {
            parent.Backdrop(Theme.Dusk);
            foreach (var (x, y, size) in s_sparkles)
                parent.Icon("sparkle", size).At(Anchor.Center, x, y).Color = Theme.Sun;
            return parent;
        }
    }
}
