using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>Joins the theme's windows and buttons to the services' overlays.</summary>
internal static class OverlayKit
{
    /// <summary>Puts the overlay on the window's node, with the window's pop and sounds.</summary>
    public static T RunByOverlay<T>(this WindowParts window, T overlay) where T : Overlay
    {
        var (open, close) = (window.Node.Sound(Sounds.Open), window.Node.Sound(Sounds.Close));
        overlay.OnOpen += _ =>
        {
            window.Clips.Play(Motions.Show);
            open.Play();
        };
        overlay.OnClose += () => close.Play();
        return window.Node.Add(overlay);
    }

    public static void Answers<T>(this Button button, Overlay<T> overlay, T answer) =>
        button.Clicked += () => overlay.Answer(answer);
}
