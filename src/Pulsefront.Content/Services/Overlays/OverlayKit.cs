using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>Joins the theme's windows and buttons to the services' overlays.</summary>
internal static class OverlayKit
{
    /// <summary>Puts the overlay on the window's node, with the window's pop and sounds.</summary>
    public static T RunByOverlay<T>(this WindowParts window, T overlay) where T : Overlay
    {
        var (open, close) = (window.Node.Sound(Sounds.Open), window.Node.Sound(Sounds.Close));
        overlay.OnOpen += _ => open.Play();
        overlay.OnClose += () => close.Play();
        return window.Node.Add(overlay.MovedBy(window.Clips));
    }

    /// <summary>Lets the overlay come and go by the clips "Show" and "Hide".</summary>
    public static T MovedBy<T>(this T overlay, ClipPlayer clips) where T : Overlay
    {
        overlay.ShowAnimation = new AnimationPlayer(clips, Motions.Show);
        overlay.HideAnimation = new AnimationPlayer(clips, Motions.Hide);
        return overlay;
    }

    public static void Answers<T>(this Button button, Overlay<T> overlay, T answer) =>
        button.Clicked += () => overlay.Answer(answer);
}
