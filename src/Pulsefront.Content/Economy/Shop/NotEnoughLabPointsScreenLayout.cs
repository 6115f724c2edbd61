/*
 * Builds the window for a player who is short of lab points and leads from it to the shop. The
 * body is filled from top to bottom, RunBy then joins the screen to the window, and the clicks are
 * connected last because their handlers are methods of that screen.
 */
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.Economy.Shop;

/// <summary>Points a player who is short of lab points to the shop.</summary>
internal static class NotEnoughLabPointsScreenLayout
{
    public static NotEnoughLabPointsScreen AddNotEnoughLabPointsScreen(this Node canvas, ShopScreen shop, Node labPoints)
    {
        var window = canvas.Child("NotEnoughLabPoints").Window(Texts.Get("Shop.NotEnoughTitle"));
        var stage = window.Body.Child("Stage").Sized(Spacing.WindowInside, 380);
        stage.Child("Rays").Sized(480).Sunburst(Palette.Lab.WithAlpha(0.35f));
        stage.Child("Crate").Sized(340).Picture(ShopArt.FlaskCrate).Node.Bobbing();
        window.Body.Child("Heading").Sized(Spacing.WindowInside, 72)
            .Text(Texts.Get("Shop.NotEnoughLabPoints"), TextStyles.Heading);
        window.Body.Child("Advice").Sized(Spacing.WindowInside - 80, 0)
            .Paragraph(Texts.Get("Shop.CheckOutLabOffers"), TextStyles.Body);
        var go = window.Body.Child("Go").Sized(620, Spacing.ButtonHeight)
            .TextButton(Texts.Get("Shop.GoToShop"), Palette.Green, silent: true);

        // The caller picks where the scroll goes: AddShop passes the daily gift's node. The
        // element must lie in the list of the same shop, or there is nothing there to scroll to.
        var screen = window.RunBy(new NotEnoughLabPointsScreen
        {
            NavigateScroll = window.Node.Add(new NavigateScroll { NavigateScrollScreen = shop, Element = labPoints }),
            OpenAudioModule = window.Node.Sound(Sounds.Deny),
        });
        go.Button.Clicked += screen.OpenShop_ClickHandler;
        window.AddCloseButton().Clicked += screen.Hide;
        return screen;
    }
}
