/*
 * Builds the node tree of an offer's HUD button in its constructor and hands out the parts as
 * read-only properties, so that a caller can fill the figure, the bar and the marks. The root
 * starts inactive and is not activated here.
 */
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Content.Services.Offers;

/// <summary>The look of an offer on the HUD: a violet button with a picture, a figure, a video mark and a draining bar.</summary>
internal sealed class OfferButton
{
    private const float Width = 148;

    public OfferButton(Node node, Sprite picture)
    {
        Node = node.Sized(Width, 196).Inactive();
        var holder = node.Child("Holder").Filling();
        // Scales the holder and not Node, so the button and the strip grow together while the root
        // keeps its own scale.
        holder.Playing(new Clip("Arrive", 0.3f).Scale(holder, [0.3f, 1], Ease.OutBack));

        (Button, _, Top) = holder.Child("Button").Sized(Width).Pinned(Align.Top).BlankButton(Palette.Violet);
        Picture = Top.Child("Picture").Sized(100).At(0, 14).Picture(picture).Node;
        Figure = Top.Child("Figure").Pinned(Align.Bottom, 0, -4).FillingWidth(50).Text("", TextStyles.Outlined.Sized(42));
        VideoMark = Top.AddVideoMark();
        // Hangs from the holder, beside the button, so it stays still when the face dips. Of the
        // 196 units in height the button takes 148 and the strip 42, which leaves 6 between them.
        Strip = holder.Child("Strip").Sized(Width, 42).Pinned(Align.Bottom);
        Bar = new ProgressbarModule { Image = Strip.ProgressBar(Palette.Green, onCard: false) };
        // The angles begin and end at 0, so one loop joins the next without a jump.
        Warning = Button.Node.Add(new ClipPlayer(new Clip("Shake", 0.4f).Turn(Button.Node, [0, 7, -7, 0]).Looping()));
    }

    public Node Node { get; }
    public Button Button { get; }
    public Node Top { get; }
    public Node Picture { get; }
    public Label Figure { get; }
    public Node VideoMark { get; }
    public Node Strip { get; }
    public ProgressbarModule Bar { get; }
    public ClipPlayer Warning { get; }
}
