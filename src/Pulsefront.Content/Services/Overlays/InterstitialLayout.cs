/*
 * Builds the interstitial's window and returns its overlay, which answers true whether the player
 * presses the button below the poster or the cross. Reel calls Poster once for each product while
 * the window is built, and then shows one finished poster at each opening. PrivacyLink adds a
 * small text button under them.
 */
using Pulsefront.Game.Services.Overlays;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>The interstitial: a poster in a window that can be closed at once.</summary>
internal static class InterstitialLayout
{
    public static Overlay<bool> AddInterstitial(this Node node)
    {
        // Over the counters, which go on rolling beneath it.
        var window = node.Window(Texts.Get("Advert.BreakTitle"), tone: Palette.Violet, isLiveBelow: true);
        var overlay = window.RunByOverlay(new Overlay<bool> { Visual = window.Visual });
        // The overlay has to exist by now, since Reel listens to its opening. Starting at index 1
        // gives Socks, then Toaster, then Soda, and so on round.
        window.Body.Child("Posters").Sized(Spacing.WindowInside, 1300).Reel(overlay, Poster, first: 1);
        window.Body.Child("Continue").Sized(620, Spacing.ButtonHeight)
            .TextButton(Texts.Get("Advert.Close"), Palette.Green, silent: true).Button.Answers(overlay, true);
        PrivacyLink(window.Body.Child("Privacy").Sized(420, 56));
        window.AddCloseButton().Answers(overlay, true);
        return overlay;
    }

    private static void PrivacyLink(Node node)
    {
        node.Text("", TextStyles.Body.Coloured(Palette.Blue.Light));
        // The left side of += is evaluated first, so the button joins the node before the privacy
        // component whose method it calls.
        node.Add(new Button { Reach = 22 }).Clicked += node.Add(new PrivacyPolicyButton()).ButtonClick;
    }

    private static void Poster(Node poster, Product product)
    {
        poster.Plate(new Box(product.Tone.Main, product.Tone.Dark, Spacing.Corner));
        // Shares its centre with the showcase, so the rays turn around the product.
        poster.Child("Rays").Sized(Spacing.WindowInside).At(0, 40).Sunburst(product.Tone.Light);
        poster.Child("Showcase").Sized(660).At(0, 40).Showcase(product);
        poster.Child("Name").Sized(940, 190).Pinned(Align.Top, 0, Spacing.WideGap)
            .Text(product.Name, TextStyles.Banner.Sized(146).Coloured(Palette.Gold.Light));
        poster.Child("Slogan").Sized(940, 140).Pinned(Align.Bottom, 0, 130).Plate(Plates.FloatingCard)
            .Child().Filling(Spacing.Gap).Text(product.Slogan, TextStyles.CardHeading);
        // Reaches from 40 to 96 above the bottom edge, which keeps it clear of the slogan's card
        // at 130.
        poster.Child("Small print").Sized(940, 56).Pinned(Align.Bottom, 0, 40)
            .Text(product.SmallPrint, TextStyles.Body.Sized(40));
    }
}
