using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Content.Guidance;

/// <summary>The tutorial and the helper, each added to a scene whole.</summary>
public static class GuidanceKit
{
    /// <summary>The controller with its narrator, mask and hands. It has no stages until it is given some.</summary>
    public static TutorialController AddTutorial(this Node scene, bool savesProgress = true)
    {
        var node = scene.Child("Tutorial");
        var mask = node.Child("Mask").FocusMask();
        node.AddNarrator(mask.WorldSpaceMask.MaskRect, mask.ScreenSpaceMask.MaskRect);
        var hint = node.Child("Hands").Hints(DrawOrders.Hand);
        return node.Add(new TutorialController { FocusMask = mask, Hint = hint, SavingIsActive = savesProgress });
    }

    /// <summary>The hand that suggests moves, with its line of text. Both lie over the HUD and under every window.</summary>
    /// <param name="isQuiet">While this holds, the hand waits, so that it never runs under something else that is open.</param>
    public static PlayerHelper AddPlayerHelper(this Node scene, Func<bool>? isQuiet = null)
    {
        var node = scene.Child("Helper");
        var canvas = node.Child("Caption").Overlay(DrawOrders.Helper);
        var caption = canvas.Child().Sized(0, 96).Pinned(Align.Bottom, 0, 520).Inactive()
            .Plate(Plates.Toast).Row(padding: Insets.Symmetric(Spacing.Margin));
        var text = caption.Child("Text").FittedText("", TextStyles.Heading.Sized(44));
        var screen = canvas.Panel(new PlayerHelpScreen { DescriptionText = text }, caption, silent: true);
        return node.Add(new PlayerHelper
        {
            Hint = node.Child("Hands").Hints(DrawOrders.Helper),
            HelpScreen = screen,
            IsQuiet = isQuiet,
        });
    }

    /// <summary>A canvas over the whole screen, for targets that stand on the screen or in the world.</summary>
    internal static Node GuidanceCanvas(this Node node, bool isScreenSpace, int drawOrder) =>
        node.Child(isScreenSpace ? "Screen" : "World").Ordered(drawOrder)
            .Add(new Canvas { Mode = isScreenSpace ? CanvasMode.Overlay : CanvasMode.Camera }).Node;
}
