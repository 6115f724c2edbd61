/*
 * Lays out the rewarded video and wires it to its overlay component, which drives everything
 * through events. Progress moves the bar and the countdown, opening and closing start and stop the
 * jingle, and the button calls Skip.
 */
using Pulsefront.Content.Services.Overlays;
using Pulsefront.Game.Services.Ads;

namespace Pulsefront.Content.Services.Ads;

/// <summary>The rewarded video: a spot over the whole screen, under a progress bar and a skip button.</summary>
internal static class VideoOverlayLayout
{
    /// <summary>
    /// Overlay, spot, bar and countdown share this length; giving one its own would put them out of
    /// step.
    /// </summary>
    private const int Seconds = 3;

    public static VideoOverlay AddVideoOverlay(this Node node)
    {
        // Only this child starts inactive; the component sits on the node itself.
        var visual = node.Filling().Child("Visual").Filling().Blocking().Inactive();
        var video = node.Add(new VideoOverlay { Visual = visual, Duration = Seconds }).MovedBy(node.Add(Motions.Fading(visual)));
        visual.Reel(video, (spot, product) => VideoSpot.Build(spot, product, Seconds));

        var bar = visual.Child("Player").Sized(0, Spacing.IconButton).Pinned(Align.Top, 0, Spacing.Margin).Row();
        bar.Child("Badge").Sized(130, 84).Plate(Palette.Gold.Pill)
            .Child().Filling().Text(Texts.Get("Advert.Badge"), TextStyles.CardValue);
        var track = bar.Child("Progress").Sized(700, 84);
        var fill = track.ProgressBar(Palette.Green, onCard: false);
        var countdown = track.Child("Countdown").Filling().Text("", TextStyles.Outlined);
        bar.Child("Skip").Sized(268, Spacing.IconButton)
            .TextButton(Texts.Get("Advert.Skip"), Palette.Indigo).Button.Clicked += video.Skip;

        // After 1.2 s the bar stands at 0.4 and the countdown, rounded up from 1.8, reads 2; it
        // reaches 0 only at the end.
        video.OnProgress += played =>
        {
            fill.Fill = played / Seconds;
            countdown.Text = string.Format(Texts.Get("Advert.RewardIn"), MathF.Ceiling(Seconds - played));
        };
        var jingle = node.Sound(Sounds.Jingle);
        video.OnOpen += _ => jingle.Play();
        video.OnClose += jingle.Stop;
        return video;
    }
}
