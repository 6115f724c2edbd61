using Pulsefront.Content.Economy;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Services.Offers;

namespace Pulsefront.Content.Services.Offers;

/// <summary>An offer on the screen: a violet HUD button over a draining bar, and a stage for its grant.</summary>
internal sealed class OfferLook
{
    private const float Width = 148;

    public OfferLook(MapContext map, string name, Sprite picture)
    {
        Node = map.Hud.Right.Child(name).Sized(Width, 196).Inactive();
        Stage = map.Popups.Child(name);
        Grant = Stage.Child("Visual").Inactive();

        var holder = Node.Child("Holder").Filling();
        holder.Playing(new Clip("Arrive", 0.3f).Scale(holder, [0.3f, 1], Ease.OutBack));
        var (button, _, top) = holder.Child("Button").Sized(Width).Pinned(Align.Top).BlankButton(Palette.Violet);
        Picture = top.Child("Picture").Sized(100).At(0, 14).Picture(picture);
        Strip = holder.Child("Strip").Sized(Width, 42).Pinned(Align.Bottom);
        View = new RvButtonView(
            Button: button,
            Bar: new ProgressbarModule { Image = Strip.ProgressBar(Palette.Green, onCard: false) },
            Warning: button.Node.Add(new ClipPlayer(new Clip("Shake", 0.4f).Turn(button.Node, [0, 7, -7, 0]).Looping())),
            Figure: top.Child("Figure").Pinned(Align.Bottom, 0, -4).FillingWidth(50).Text("", TextStyles.Outlined.Sized(42)),
            VideoMark: top.AddVideoMark(),
            Coins: map.CoinsFrom(Stage));
    }

    /// <summary>The button's place on the HUD.</summary>
    public Node Node { get; }

    public Image Picture { get; }
    public Node Strip { get; }
    public RvButtonView View { get; }

    /// <summary>The middle of the screen.</summary>
    public Node Stage { get; }

    /// <summary>Shown on the stage while the offer is granted. It takes no clicks.</summary>
    public Node Grant { get; }

    public void RunBy(PanelBase offer) => Stage.Panel(offer, Grant, silent: true);
}
