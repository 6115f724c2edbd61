namespace Pulsefront.Content.Theme;

/// <summary>The parts of a currency's counter: its number, and the icon that coins fly to.</summary>
public sealed record PillParts(Label Label, Node Icon);

/// <summary>Things that show an amount or call for attention.</summary>
public static class GaugeKit
{
    extension(Node node)
    {
        /// <summary>A track on a card, or a dark one elsewhere. Returns the image whose fill is the bar.</summary>
        public Image ProgressBar(Tone tone, bool onCard = true) =>
            node.Plate(onCard ? Plates.LightPill : Plates.DarkPill).Child("Fill").Filling(onCard ? 0 : 5)
                .Add(new Image { Sprite = tone.Pill, Fill = 0 });

        public PillParts CurrencyPill(Sprite icon)
        {
            var side = node.Size.Y * 1.18f;
            node.Plate(Plates.DarkPill);
            var picture = node.Child("Icon").Sized(side).Anchored(Align.Left, side * 0.32f).Picture(icon);
            var label = node.Child("Amount").Filling(new Insets(Left: side * 0.9f, Right: Spacing.WideGap))
                .Text("0", TextStyles.Heading);
            return new PillParts(label, picture.Node);
        }

        /// <summary>Adds a throbbing red mark on the node's top right corner; switch the mark's node to show it.</summary>
        public Label AddBadge(string text = "!")
        {
            var badge = node.Child("Badge").Sized(68).Anchored(Align.TopRight, -14, -10).Plate(Plates.Badge).Breathing(1.14f);
            return badge.Child().Filling(10).Text(text, TextStyles.Heading.Sized(42));
        }

        /// <summary>Adds a small camera on the top left corner, for a video button too small for a caption.</summary>
        public Node AddVideoMark()
        {
            var mark = node.Child("Video").Sized(60).Anchored(Align.TopLeft, 8, -8);
            mark.Plate(Palette.Indigo.Pill with { Rim = Plates.Badge.Rim }).Child().Filling(13).Picture(Icons.Video);
            return mark;
        }

        /// <summary>Adds a padlock that covers the node and swallows its clicks; switch it off to unlock.</summary>
        /// <param name="state">The state, counted from 1, that opens it.</param>
        public Node AddLock(int? state = null)
        {
            var cover = node.Child("Lock").Filling().Plate(Plates.Well with { Top = Palette.Dim, Bottom = Palette.Dim })
                .Blocking().Column(4);
            cover.Child().Sized(MathF.Min(node.Size.Y * 0.42f, 96)).Picture(Icons.Lock, Palette.Mist);
            if (state is not null)
            {
                var caption = string.Format(Texts.Get("Lock.State"), state);
                cover.Child().Sized(node.Size.X - 16, 42).Text(caption, TextStyles.Heading.Sized(TextStyles.Smallest));
            }
            return cover;
        }
    }
}
