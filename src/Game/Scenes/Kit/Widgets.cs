namespace Tamsolt.Project.Scenes;

/// <summary>
/// The widget kit. Each method adds a child in the middle of its parent; place it with <see cref="Placement"/>, or
/// leave that to the row, column or card that it is in.
/// </summary>
public static class Widgets
{
    private const float LipShare = 0.12f;

    extension(Transform parent)
    {
        /// <summary>
        /// The part of the screen in which the game is played: all its height, and the middle of a wide window.
        /// </summary>
        public Transform PlayColumn()
        {
            var column = parent.AddChild("Column");
            (column.AnchorMin, column.AnchorMax, column.SizeDelta) =
                (Anchor.Bottom, Anchor.Top, new Vector2(Theme.ColumnWidth, 0));
            return column;
        }

        public Transform Row(float spacing = Theme.Gap, float height = Theme.ButtonHeight) =>
            parent.AddChild(new Stack { Spacing = spacing, FitsContent = true }, "Row").Sized(0, height).Transform;

        public Transform Column(float spacing = Theme.Gap, float width = Theme.CardWidth) =>
            parent.AddChild(new Stack { IsVertical = true, Spacing = spacing, FitsContent = true }, "Column")
                .Sized(width, 0).Transform;

        /// <summary>Without a height the label grows with its lines; with one, its text shrinks to fit.</summary>
        public Label Label(TextStyle style, string text = "", float width = Theme.CardWidth - 120, float? height = null) =>
            parent.AddChild(new Label { Style = style, Text = text, FitsHeight = height is null })
                .Sized(width, height ?? style.Size * 1.25f);

        /// <summary>One line that is as wide as its text, for rows.</summary>
        public Label InlineLabel(TextStyle style, string text = "") =>
            parent.AddChild(new Label { Style = style, Text = text, FitsWidth = true }).Sized(0, style.Size * 1.25f);

        public Image Picture(Sprite? sprite, float width, float? height = null, string name = "Picture") =>
            parent.AddChild(new Image { Sprite = sprite, PreserveAspect = true }, name).Sized(width, height ?? width);

        /// <param name="art">A drawing under content/ui, such as "rewards/chest".</param>
        public Image Picture(string art, float width, float? height = null) => parent.Picture(Art.Get(art), width, height, art);

        public Image Icon(string icon, float size) => parent.Picture(Art.Icon(icon), size, size, icon);

        /// <summary>One of the <see cref="Shapes"/>. It fills its parent until it is given a size.</summary>
        public Image Panel(Sprite shape, string name = "Panel") => parent.AddChild(new Image { Sprite = shape }, name);

        /// <summary>An outlined pill, to hold a counter or a short text.</summary>
        public Image Chip(float width, float height, Color? color = null) =>
            parent.Panel(Shapes.Outlined(color ?? Theme.Paper, height / 2), "Chip").Sized(width, height);

        /// <summary>A paper pill that is as wide as what is put in it: words that stay readable over a zoomed picture.</summary>
        public Transform Tag(float height, float spacing = 14)
        {
            var chip = parent.Chip(0, height);
            chip.SceneObject.Add(new Stack { Spacing = spacing, Padding = height * 0.42f, FitsContent = true });
            return chip.Transform;
        }

        /// <summary>
        /// Fills the parent and stops every pointer; invisible unless it is given a color, such as <see cref="Theme.Dim"/>.
        /// </summary>
        public Image Blocker(Color color = default) =>
            parent.AddChild(new Image { Color = color, RaycastTarget = true }, "Blocker");

        /// <summary>The pastel ground of a full screen. It stops every pointer.</summary>
        public Gradient Backdrop(ColorGradient? colors = null) =>
            parent.AddChild(new Gradient { Colors = colors ?? Theme.Backdrop, RaycastTarget = true }, "Backdrop");

        /// <summary>A pill button, named after its text. More can be put on its <c>Face</c>.</summary>
        public Button Button(
            string text, Color color, string? icon = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
        {
            var button = parent.BlankButton(text, color, width, height);
            var style = Theme.Title with { Size = height * 0.41f };
            var content = button.Face!.Row(height * 0.12f, height);
            if (icon is null)
            {
                content.Label(style, text, width - height * 0.5f, style.Size * 1.25f);
                return button;
            }

            content.Icon(icon, height * 0.56f);
            content.InlineLabel(style, text);
            return button;
        }

        /// <summary>A round button, named after its icon unless it is given a name.</summary>
        public Button IconButton(string icon, Color color, float size = Theme.IconButtonSize, string? name = null)
        {
            var button = parent.BlankButton(name ?? icon, color, size, size * (1 + LipShare));
            button.Face!.Icon(icon, size * 0.58f);
            return button;
        }

        /// <summary>A pill that sinks onto its darker lip when pressed, with nothing on its <c>Face</c> yet.</summary>
        public Button BlankButton(string name, Color color, float width, float height)
        {
            var root = parent.AddChild(name).Sized(width, height);
            var lip = MathF.Round(Math.Min(width, height) * LipShare);
            var radius = Math.Min(width, height - lip) / 2;
            root.Blocker().Stretch(-10);
            root.Panel(Shapes.Outlined(color.Shade(), radius), "Lip").Stretch(0, lip, 0, 0);
            var face = root.Panel(Shapes.Glossy(color, radius), "Face").Stretch(0, 0, 0, lip);
            return root.SceneObject.Add(new Button { Face = face.Transform, Travel = lip * 0.75f });
        }

        /// <summary>A quiet way out, such as "No, thanks".</summary>
        public Button TextButton(string text, TextStyle? style = null)
        {
            var root = parent.AddChild(text).Sized(Theme.ButtonWidth, 100);
            root.Blocker();
            var label = root.Label(style ?? Theme.Strong, text, Theme.ButtonWidth, 100);
            return root.SceneObject.Add(new Button { Face = label.Transform });
        }

        /// <summary>
        /// A paper card that stacks what is added to it and takes its height, under a ribbon if it has a title.
        /// </summary>
        public Transform Card(string? title = null, float width = Theme.CardWidth)
        {
            var card = parent.Panel(Shapes.Outlined(Theme.Paper, Theme.CardRadius, lip: 18), "Card").Sized(width, 0);
            card.RaycastTarget = true;
            card.SceneObject.Add(new Stack { IsVertical = true, Spacing = Theme.Gap, Padding = 68, FitsContent = true });
            if (title is not null)
            {
                card.Transform.AddChild("Room for the title").Sized(0, 16);
                var ribbon = card.Transform.Ribbon(title).Transform.Parent!.At(Anchor.Top, 0, -8);
                ribbon.LocalScale = new Vector2(0.92f);
                ribbon.SceneObject.Add<IgnoreLayout>();
            }

            return card.Transform;
        }

        /// <summary>A <see cref="Card"/> over the dimmed screen.</summary>
        public Transform Popup(string? title = null)
        {
            parent.Blocker(Theme.Dim);
            return parent.Card(title);
        }

        /// <summary>A title on a ribbon, which is the label's parent.</summary>
        public Label Ribbon(string title) =>
            parent.Picture("ribbon", 800, Theme.RibbonHeight).Transform.Label(Theme.Title, title, 540, 100).At(Anchor.Center, 0, 18);

        /// <summary>A round close button on the upper right corner of a card.</summary>
        public Button CloseButton()
        {
            var button = parent.IconButton("close", Theme.Coral, 112).At(Anchor.TopRight, -4, -10);
            button.SceneObject.Add<IgnoreLayout>();
            return button;
        }

        /// <summary>A bar whose value runs from 0 to 1.</summary>
        public Slider ProgressBar(Color color, float width, float height = 56)
        {
            var track = parent.Panel(Shapes.Outlined(Color.Lerp(Theme.Ink, Theme.Lilac, 0.38f), height / 2), "Progress bar")
                .Sized(width, height);
            var inset = Theme.OutlineWidth + 2;
            var fill = track.Transform.Panel(Shapes.Flat(height / 2 - inset, color), "Fill").Stretch(inset);
            fill.FillAmount = 0;
            return track.SceneObject.Add(new Slider { Fill = fill });
        }

        /// <summary>A short message on a dark plate, which is the label's parent and takes its height.</summary>
        public Label Toast(string text = "")
        {
            var plate = parent.Panel(Shapes.Flat(52, Theme.Ink), "Toast").Sized(Theme.CardWidth, 0);
            plate.Transform.Panel(Shapes.Ring(Color.White, 56, Theme.OutlineWidth), "Rim").Stretch(-4)
                .SceneObject.Add<IgnoreLayout>();
            plate.SceneObject.Add(new Stack { IsVertical = true, Padding = 32, FitsContent = true });
            return plate.Transform.Label(Theme.Strong with { Color = Color.White }, text, Theme.CardWidth - 80);
        }
    }

    /// <summary>The text of a pill button, for one whose caption changes.</summary>
    public static Label Caption(this Button button) => button.SceneObject.GetInChildren<Label>(includeInactive: true).First();
}
