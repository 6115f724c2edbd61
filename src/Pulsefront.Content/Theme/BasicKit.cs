namespace Pulsefront.Content.Theme;

/// <summary>
/// The plainest words of the kit. Like all of them, each dresses the node that it is called on, so size and place that first:
/// <c>row.Child().Sized(96).Picture(Icons.Coin)</c>.
/// </summary>
public static class BasicKit
{
    extension(Node node)
    {
        /// <summary>Makes it a canvas over the whole screen.</summary>
        public Node Overlay(int drawOrder) => node.Ordered(drawOrder).Add(new Canvas()).Node;

        /// <summary>Makes it a canvas that lies on the map.</summary>
        public Node WorldCanvas(float pixelsPerUnit) =>
            node.Scaled(1 / pixelsPerUnit).Add(new Canvas { Mode = CanvasMode.World }).Node;

        public Image Picture(Sprite? sprite, Color? tint = null) =>
            node.Add(new Image { Sprite = sprite, Color = tint ?? Palette.White });

        /// <summary>Gives it a background, and goes on with the node.</summary>
        public Node Plate(Sprite plate) => node.Picture(plate).Node;

        public Node Card() => node.Plate(Plates.Card);

        /// <summary>Makes its rectangle swallow clicks and rays.</summary>
        public Node Blocking() => node.Add(new Control()).Node;

        /// <summary>One line, which shrinks to fit the node.</summary>
        public Label Text(string text, TextStyle style, Vector2? align = null) =>
            node.Add(new Label { Style = style, Text = text, Align = align ?? Align.Centre });

        /// <summary>One line that makes the node as wide as itself, for use in a row.</summary>
        public Label FittedText(string text, TextStyle style) =>
            node.Add(new Label { Style = style, Text = text, FitsNode = true });

        /// <summary>Wrapping text. A node without a height takes the text's.</summary>
        public Label Paragraph(string text, TextStyle style, Vector2? align = null) =>
            node.Add(new Label
            {
                Style = style,
                Text = text,
                Align = align ?? Align.Centre,
                Wraps = true,
                FitsNode = node.Size.Y == 0,
            });

        /// <summary>Lays its children side by side. A node without a width takes theirs.</summary>
        public Node Row(float gap = Spacing.Gap, Vector2? align = null, Insets padding = default) =>
            node.Add(new Row { Gap = gap, Align = align ?? Align.Centre, Padding = padding, FitsContent = node.Size.X == 0 })
                .Node;

        /// <summary>Stacks its children. A node without a height takes theirs.</summary>
        public Node Column(float gap = Spacing.Gap, Vector2? align = null, Insets padding = default) =>
            node.Add(new Column { Gap = gap, Align = align ?? Align.Centre, Padding = padding, FitsContent = node.Size.Y == 0 })
                .Node;

        /// <summary>A picture on a coloured square, as at the head of a list's row.</summary>
        public Image IconTile(Sprite? icon, Tone? tone = null) =>
            node.Plate((tone ?? Palette.Indigo).Tile).Child("Icon").Filling(node.Size.Y * 0.13f).Picture(icon);

        /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
        public Node Sunburst(Color color, float period = 16)
        {
            node.Add(new Burst { Color = color });
            return node.Spinning(period);
        }
    }
}
