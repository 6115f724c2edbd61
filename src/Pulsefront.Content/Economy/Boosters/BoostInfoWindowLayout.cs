/*
 * Lays out the booster list: a line with the total at the top of the window's body, and beneath it
 * the rows that BoostInfoWindow makes for itself from the Row method it is given. The window and
 * its rows are built with empty labels, which their components hold and fill.
 */
using Pulsefront.Game.Economy.Boosters;

namespace Pulsefront.Content.Economy.Boosters;

/// <summary>The window that lists the running boosters.</summary>
public static class BoostInfoWindowLayout
{
    public static BoostInfoWindow AddBoostInfoWindow(this Node canvas)
    {
        var window = canvas.Child("Boosters").Window(Texts.Get("BoosterName.TotalBoosts"));
        var sum = window.Body.Child("Total").FillingWidth(150).Row();
        sum.Child().FittedText(Texts.Get("BoosterName.Total"), TextStyles.Heading);
        sum.Child().Sized(96).Picture(Icons.Coin);

        // Row is passed as a method, not called, so no row exists yet. The total's label joins its
        // line here, as the third child after the word and the coin.
        var panel = window.RunBy(new BoostInfoWindow
        {
            InfoPanelTemplate = Row,
            InfoPanelsParent = window.Body,
            StartPanelIndex = 0,
            TxtResultBoostValue = sum.Child().FittedText("", TextStyles.Banner.Coloured(Palette.Gold.Light)),
        });
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;
    }

    /// <summary>
    /// Turns a bare node into one row and returns the component that holds its three labels.
    /// </summary>
    private static BoostInfoPanel Row(Node node)
    {
        node.Sized(Spacing.WindowInside, 200).Card().Row(padding: Spacing.Gap);
        node.Child("Icon").Sized(152).IconTile(Icons.Bolt, Palette.Violet);
        var words = node.Child("Words").Sized(540, 0).Column(8);
        var name = words.Child("Name").FillingWidth(64).Text("", TextStyles.CardHeading, Align.Left);
        var clock = words.Child("Time").FillingWidth(56).Row(12, Align.Left);
        clock.Child().Sized(52).Picture(Icons.Clock);
        return node.Add(new BoostInfoPanel
        {
            TxtName = name,
            TxtTime = clock.Child().Sized(200, 56).Text("", TextStyles.CardValue.Coloured(Palette.Slate), Align.Left),
            TxtBoostValue = node.Child("Value").Sized(230, 100)
                .Text("", TextStyles.CardHeading.Sized(80).Coloured(Palette.Gain), Align.Right),
        });
    }
}
