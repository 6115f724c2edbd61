/*
 * Builds two masks that dim the view except for one window, the first on a world-space canvas and
 * the second on a screen-space one. Mask makes both in the same way, as a canvas with a shade that
 * starts inactive and fades in and out.
 */
using Pulsefront.Game.Guidance.Hints;

namespace Pulsefront.Content.Guidance;

/// <summary>The tutorial's focus mask.</summary>
internal static class MaskKit
{
    public static FocusMask FocusMask(this Node node) =>
        new() { WorldSpaceMask = Mask(node, isScreenSpace: false), ScreenSpaceMask = Mask(node, isScreenSpace: true) };

    private static MaskPanel Mask(Node node, bool isScreenSpace)
    {
        var canvas = node.GuidanceCanvas(isScreenSpace, DrawOrders.Mask);
        var visual = canvas.Child("Shade").Filling().Inactive();
        // Shared by the spotlight, the blocker and the panel, so the bright hole and the area the
        // blocker works with stay on the same rectangle.
        var window = visual.Child("Window");
        visual.Add(new Spotlight { Window = window, Color = Palette.Night.WithAlpha(0.62f) });
        var fades = canvas.Add(new ClipPlayer(
            new Clip(Motions.Show, 0.25f).Fade(visual, [0, 1]), new Clip(Motions.Hide, 0.15f).Fade(visual, [1, 0])));
        var panel = new MaskPanel
        {
            MaskRect = window,
            MaskCanvas = canvas,
            IsScreenSpace = isScreenSpace,
            ShowAnimDuration = 0.3f,
            HideAnimDuration = 0.12f,
            Blocker = visual.Add(new MaskBlocker { Window = window }),
        };
        return canvas.Panel(panel, visual, fades, silent: true);
    }
}
