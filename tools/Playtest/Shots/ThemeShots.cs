/*
 * Shows the loading screen and a sheet with the theme's controls in typical states. Kit makes a
 * bare scene, and Sheet fills it with a background, a window, two currency pills, a gear button
 * and a toast. Upgrades, Inputs and Buttons each fill one block of the window from top to bottom.
 * Values and captions are fixed samples, so a change in the picture comes from the theme.
 */
using Pulsefront.Content.Art;
using Pulsefront.Content.Theme;

namespace Playtest.Shots;

/// <summary>The loading screen, and every control of the theme on one sheet.</summary>
internal static class ThemeShots
{
    [Shot("loading")]
    public static TestGame Loading() => TestGame.StartAtLoadingScreen();

    [Shot("kit")]
    public static TestGame Kit()
    {
        var game = TestGame.WithScene(scene => Sheet(scene.Child().Overlay(DrawOrders.Hud)));
        game.Run(0.5f);
        // The sheet's text field is clicked first to take the focus; the typed name then goes into
        // it, and no Enter follows, so it is still being edited in the picture.
        game.Click<TextField>();
        game.Type("Sneezy");
        return game;
    }

    private static void Sheet(Node canvas)
    {
        canvas.Plate(new Box(Palette.SeaLight, Palette.SeaDeep, 0));
        var window = canvas.Child().Window("Laboratory");
        window.Visual.SetActive(true);
        window.AddCloseButton();
        // The list is 880 high, which equals the three cards and the lock at 220 each, before any
        // spacing between them.
        Upgrades(window.Body.Child().Sized(Spacing.WindowInside, 880).List().Content);
        Inputs(window.Body);
        Buttons(window.Body);

        var top = canvas.Child().Sized(0, 104).Pinned(Align.TopLeft, 64, 64).Row(64);
        top.Child().Sized(420, 104).CurrencyPill(Icons.Coin).Label.Text = "128.4K";
        top.Child().Sized(320, 104).CurrencyPill(Icons.Flask).Label.Text = "37";
        canvas.Child().Sized(Spacing.IconButton).Pinned(Align.TopRight, 48, 56).IconButton(Icons.Gear, Palette.Indigo);
        canvas.Child().Pinned(Align.Bottom, 0, 48).Toast(2).Text = "Not enough <sprite name=\"gold\"> gold!";
    }

    private static void Upgrades(Node list)
    {
        Upgrade(list, UpgradeArt.Yield, "Yield", "Gold tip chance", "2.4% " + Markup.Coloured("› 2.6%", Palette.Gain));
        var dear = Upgrade(
            list, UpgradeArt.Incubator, "Incubator", "Offline income", "x1.4 " + Markup.Coloured("› x1.5", Palette.Gain));
        var done = Upgrade(list, UpgradeArt.Trove, "Trove", "Gold tip size", "x3.5");
        list.Child().FillingWidth(220).AddLock();
        // The animations are started through the tween clock with no delay, not called while the
        // sheet is still being built. They put one card in its locked look and another in its
        // finished look, beside the plain one.
        Tween.After(0, dear.Animation.LockAnimation);
        Tween.After(0, done.Animation.MaxAnimation);
    }

    private static PriceButtonParts Upgrade(Node list, Sprite icon, string name, string effect, string values)
    {
        // The fixed widths of the icon, the words and the price button add up to 172 + 490 + 268 =
        // 930, so a wider column has to take its room from another.
        var card = list.Child().FillingWidth(220).Card().Row(padding: Spacing.Gap);
        card.Child().Sized(172).IconTile(icon);
        var words = card.Child().Sized(490, 0).Column(4);
        words.Child().FillingWidth(62).Text(name, TextStyles.CardHeading, Align.Left);
        words.Child().FillingWidth(46).Text(effect, TextStyles.CardNote, Align.Left);
        words.Child().FillingWidth(56).Text(values, TextStyles.CardValue, Align.Left);
        var price = card.Child().Sized(268, 140).PriceButton();
        // The price is only a sample made from the name's length: Yield has 5 letters and shows
        // 35, Incubator has 9 and shows 63.
        price.Label.Text = string.Format(ButtonKit.LabFormat, name.Length * 7);
        return price;
    }

    private static void Inputs(Node body)
    {
        var card = body.Child().Sized(Spacing.WindowInside, 0).Card().Column(Spacing.WideGap, padding: Spacing.WideGap);
        var bar = card.Child().Sized(930, 56);
        // The fill matches the caption below, as 34 / 50 = 0.68; change them together.
        bar.ProgressBar(Palette.Blue).Fill = 0.68f;
        bar.Child().Filling().Text("34 / 50", TextStyles.Outlined.Sized(40));
        var row = card.Child().Sized(930, 104).Row(64);
        row.Child().Sized(630, 100).Slider().Value = 0.6f;
        row.Child().Toggle();
        body.Child().Sized(Spacing.WindowInside, 128).TextField((label, caret) => new TextField { Label = label, Caret = caret });
    }

    private static void Buttons(Node body)
    {
        var wide = body.Child().FillingWidth(Spacing.ButtonHeight).Row();
        wide.Child().Sized(310, Spacing.ButtonHeight).TextButton("Collect", Palette.Green);
        wide.Child().Sized(380, Spacing.ButtonHeight).VideoButton("Double");
        wide.Child().Sized(288, Spacing.ButtonHeight).TextButton("More", Palette.Blue);

        var tabs = body.Child().FillingWidth(210).Row();
        tabs.Child().Sized(238, 210).TabButton(Icons.Shop, "Shop");
        tabs.Child().Sized(238, 210).TabButton(Icons.Flask, "Lab").Node.AddBadge();
        tabs.Child().Sized(238, 210).TabButton(Icons.Globe, "Upgrades");
        // The lock takes the place of a fourth tab and has the same size, so the row stays even.
        tabs.Child().Sized(238, 210).AddLock(5);
    }
}
