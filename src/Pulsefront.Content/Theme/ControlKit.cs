using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Theme;

/// <summary>The parts of a switch: its button, and the two looks of which its owner shows one.</summary>
public sealed record ToggleParts(Button Button, Node On, Node Off);

/// <summary>Lists and the controls that take a value.</summary>
public static class ControlKit
{
    private const int LongestName = 16;

    extension(Node node)
    {
        /// <summary>A scrolling column, or a grid. Its rows go into the view's content.</summary>
        public ScrollView List(int columns = 1, float gap = Spacing.Gap, Insets padding = default)
        {
            var content = node.Child("Content").Pinned(Align.Top).FillingWidth(0);
            content.Add<Layout>(columns == 1
                ? new Column { Gap = gap, Padding = padding, Align = Align.Top, FitsContent = true }
                : new Grid { Columns = columns, Gap = gap, Padding = padding, Align = Align.Top, FitsContent = true });
            return node.Add(new ScrollView { Content = content });
        }

        public Slider Slider()
        {
            var fill = node.Child("Track").FillingWidth(44).ProgressBar(Palette.Green);
            var handle = node.Child("Handle").Sized(88).Plate(Plates.Knob with { Rim = (Palette.Blue.Main, 8) });
            var slider = node.Add(new Slider { Handle = handle, Reach = 44 });
            node.Add(new SliderColorer
            {
                Slider = slider,
                Image = handle.Child("Lamp").Sized(38).Picture(Plates.Blank),
                Progress = fill,
                RedColor = Palette.Red.Main,
                GreenColor = Palette.Green.Main,
            });
            return slider;
        }

        public ToggleParts Toggle()
        {
            var (button, _, top) = node.Sized(190, 104).BlankButton(null, silent: true);
            var sound = node.Sound(Sounds.Toggle);
            button.Clicked += () => sound.Play();
            return new ToggleParts(button, Side("On", Palette.Green, 1), Side("Off", Palette.Grey, -1).Inactive());

            Node Side(string name, Tone tone, int direction)
            {
                var side = top.Child(name).Filling().Plate(tone.Pill);
                var knob = side.Child("Knob").Sized(84).At(43 * direction, 0).Plate(Plates.Knob);
                return side.Playing(new Clip("Slide", 0.15f).Move(knob, [new(-86 * direction, 0), default], Ease.OutCubic));
            }
        }

        /// <summary>Dresses it as a text field; <paramref name="make"/> builds the field from its label and its caret.</summary>
        public T TextField<T>(Func<Label, Node, T> make) where T : TextField
        {
            node.Plate(Plates.Field).Child("Pencil").Sized(64).Pinned(Align.Right, Spacing.WideGap).Picture(Icons.Pencil);
            var label = node.Child("Text").Filling(Insets.Symmetric(110)).Text("", TextStyles.CardHeading);
            var field = make(label, label.Node.Child("Caret").Sized(6, 68).Picture(null, Palette.Blue.Main).Node);
            field.Selection = label.Node.Child("Selection").Sized(0, 76).Picture(null, Palette.Blue.Light).Node;
            field.Selection.Opacity = 0.4f;
            return node.Add(field);
        }

        /// <summary>A text field for a name, with a prompt while it is empty.</summary>
        public InputFieldWithSelection NameField(string prompt)
        {
            var field = node.TextField((label, caret) => new InputFieldWithSelection
            {
                Label = label,
                Caret = caret,
                MaxLength = LongestName,
                Placeholder = node.Child("Prompt").Filling().Text(prompt, TextStyles.CardHeading.Coloured(Palette.Mist)).Node,
            });

            // Any click outside the field ends the edit; this shows where to make one.
            var done = node.Child("Done").Sized(104).Pinned(Align.Right, 8).Inactive();
            done.IconButton(Icons.Check, Palette.Green);
            field.EditingStarted += () => done.SetActive(true);
            field.EditingEnded += _ => done.SetActive(false);
            return field;
        }

        /// <summary>Dresses it as a short message that pops up, waits and fades.</summary>
        public Label Toast(float seconds)
        {
            node.Sized(860, 0).Plate(Plates.Toast).Column(padding: 44);
            node.Playing(new Clip("Toast", seconds)
                .During(0, 0.25f).Scale(node, [0.7f, 1], Ease.OutBack)
                .During(seconds - 0.25f, seconds).Fade(node, [1, 0]));
            return node.Child("Message").Sized(780, 0).Paragraph("", TextStyles.Heading.Sized(50));
        }
    }
}
