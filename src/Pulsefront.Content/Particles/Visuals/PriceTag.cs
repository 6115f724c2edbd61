/*
 * Builds the price tag as a chain of nodes, each with one task: the outer one keeps a constant
 * size on screen, the canvas holds the tag, and the tag stays within the screen and pops in.
 * DotLook passes the dot's parent, so the figure's zoom scale does not reach it.
 */
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Content.Particles.Visuals;

/// <summary>The price over a dot that a chain runs through: green when it can be paid, red when not.</summary>
internal static class PriceTag
{
    public static VirusPurchasePanel AddPriceTag(this Node dot)
    {
        var node = dot.Child("Price").Ordered(DotOrders.PriceTag).Inactive();
        node.Add(new ConstantScreenSize());
        var tag = node.Child("Canvas").WorldCanvas(1).Child("Tag").At(0, 100).Sized(270, 88);
        // Growing the screen by a negative gap shrinks it, which leaves a margin at the edges.
        tag.Add(new StaysInView { Area = Screen.Bounds.Grown(-Spacing.Gap) });
        // Both plates fill the tag and the label is made after them, so one text serves either
        // colour.
        return node.Add(new VirusPurchasePanel
        {
            AbleToPurchaseVisual = tag.Child("Able").Filling().Plate(Pill(Palette.Green)),
            UnableToPurchaseVisual = tag.Child("Unable").Filling().Plate(Pill(Palette.Red)),
            PurchasePriceText = tag.Child("Text").Filling(18).Text("", TextStyles.Outlined),
            PriceTextFormat = "<sprite name=\"gold\"> {0}",
            PurchasePriceShortNumberSettings = ShortFloatNumberSettings.TwoDecimals,
            ShowAnimations = [new(tag.Add(new ClipPlayer(Motions.PopIn(tag))))],
        });
    }

    private static Box Pill(Tone tone) => tone.Pill with { Rim = (Palette.White, 6), Shadow = (Palette.Shadow, 6) };
}
