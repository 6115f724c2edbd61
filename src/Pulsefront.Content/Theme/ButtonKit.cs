using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Content.Theme;

/// <summary>The parts of a button. More can be put on its <see cref="Top"/>, which dips with it.</summary>
public record ButtonParts(Button Button, Image Plate, Node Top)
{
    public Node Node => Button.Node;
}

/// <summary>The parts of a button with a caption.</summary>
public record TextButtonParts(Button Button, Image Plate, Node Top, Label Label) : ButtonParts(Button, Plate, Top);

/// <summary>The parts of a button that greys when it cannot be paid and says so when there is no more to buy.</summary>
public sealed record PriceButtonParts(Button Button, Image Plate, Node Top, Label Label, ButtonAnimation Animation)
    : TextButtonParts(Button, Plate, Top, Label);

/// <summary>Buttons. Each dips and clicks by itself; make it silent where its rule plays a sound of its own.</summary>
public static class ButtonKit
{
    public const string GoldFormat = "<sprite name=\"gold\"> {0}";
    public const string LabFormat = "<sprite name=\"lab\"> {0}";

    extension(Node node)
    {
        /// <summary>A button with nothing on it yet, or with no tone not even a plate.</summary>
        public ButtonParts BlankButton(Tone? tone, bool silent = false)
        {
            var face = node.Child("Face").Filling();
            var plate = face.Add(new Image { Sprite = tone?.Button, IsEnabled = tone is not null });
            var button = node.Add(new Button { Face = face });
            if (!silent)
            {
                var click = face.Sound(Sounds.Click);
                button.Pressed += () => click.Play();
            }
            var top = face.Child("Top").Filling(new Insets(Bottom: tone is null ? 0 : Tone.LipDepth));
            return new ButtonParts(button, plate, top);
        }

        public TextButtonParts TextButton(string text, Tone tone, bool silent = false)
        {
            var (button, plate, top) = node.BlankButton(tone, silent);
            var label = top.Child("Caption").Filling(Insets.Symmetric(Spacing.Gap)).Text(text, tone.Lettering(CaptionSize(node)));
            return new TextButtonParts(button, plate, top, label);
        }

        /// <summary>The violet button that plays a video.</summary>
        public TextButtonParts VideoButton(string text, bool silent = false)
        {
            var (button, plate, top) = node.BlankButton(Palette.Violet, silent);
            var size = CaptionSize(node);
            top.Row(Spacing.Gap * 0.7f).Child("Icon").Sized(size * 1.3f).Picture(Icons.Video);
            return new TextButtonParts(button, plate, top, top.Child("Caption").FittedText(text, Palette.Violet.Lettering(size)));
        }

        public ButtonParts IconButton(Sprite icon, Tone tone, bool silent = false)
        {
            var parts = node.BlankButton(tone, silent);
            parts.Top.Child("Icon").Filling(node.Size.Y * 0.14f).Picture(icon);
            return parts;
        }

        /// <summary>An icon over its name, as in the bottom bar.</summary>
        public TextButtonParts TabButton(Sprite icon, string text, Tone? tone = null, bool silent = false)
        {
            var (button, plate, top) = node.BlankButton(tone ?? Palette.Indigo, silent);
            top.Child("Icon").Filling(new Insets(Top: 10, Bottom: 56)).Picture(icon);
            var label = top.Child("Caption").Pinned(Align.Bottom, 0, 8).FillingWidth(48, 10)
                .Text(text, TextStyles.Outlined.Sized(40));
            return new TextButtonParts(button, plate, top, label);
        }

        /// <summary>Its label takes the price; see <see cref="GoldFormat"/> and <see cref="LabFormat"/>.</summary>
        public PriceButtonParts PriceButton(Tone? tone = null, bool silent = false)
        {
            tone ??= Palette.Green;
            var (button, plate, top, label) = node.TextButton("", tone, silent);
            var max = top.Child("Max").Filling().Inactive();
            max.Text(Texts.Get("Generic.Max"), Palette.Blue.Lettering(label.Style.Size));

            var player = node.Add(new ClipPlayer(
                State("ButtonDefault", tone), State("ButtonPressed", tone),
                State("ButtonLock", Palette.Grey), State("ButtonMax", Palette.Blue)));
            return new PriceButtonParts(button, plate, top, label, node.Add(new ButtonAnimation { SelfAnimation = player }));

            Clip State(string name, Tone look) => new Clip(name, 0).Set(() =>
            {
                (plate.Sprite, label.Style) = (look.Button, look.Lettering(label.Style.Size));
                max.SetActive(name == "ButtonMax");
                label.Node.SetActive(!max.IsActive);
            });
        }
    }

    private static float CaptionSize(Node button) => Math.Clamp(button.Size.Y * 0.4f, TextStyles.Smallest, 68);
}
