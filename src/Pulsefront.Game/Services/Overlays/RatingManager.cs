using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Game.Services.Overlays;

/// <summary>Asks for stars once the player knows the game: rarely, and never again after a rating.</summary>
public sealed class RatingManager
{
    public const int MostStars = 5;

    private readonly IntSave _stars = new("rating_stars");
    private readonly DateTimeSave _quietSince = new("rating_quiet_since");

    /// <summary>Answered with the stars given, or 0 for "later".</summary>
    public required Overlay<int> Dialog { get; init; }

    public required int PlaysBeforeAsking { get; init; }

    /// <summary>How long the player is left in peace at first, and after each asking.</summary>
    public required TimeSpan QuietTime { get; init; }

    public void TryAsk()
    {
        _quietSince.Value ??= Time.Now;
        var isDue = Time.Now - _quietSince.Value >= QuietTime && Marquill.Core.GetUseStats().TotalPlays >= PlaysBeforeAsking;
        if (isDue && _stars.Value == 0)
        {
            // It is asked at the start, before the game's scene and its tutorial are there; it waits for them.
            Tween? waiting = null;
            waiting = Tween.EveryFrame(() =>
            {
                if (TutorialController.LeavesRoomForWindows)
                {
                    waiting?.Kill();
                    Ask();
                }
            }).InRealTime().TiedTo(Dialog);
        }
    }

    private void Ask()
    {
        _quietSince.Value = Time.Now;
        Dialog.Ask(Record);
    }

    private void Record(int stars)
    {
        _stars.Value = stars;
        if (stars > 0)
        {
            var thanks = stars >= MostStars - 1 ? "RatingWidget.HighNoPrize" : "RatingWidget.Low";
            Marquill.Core.ShowPopUpInfo(null, Marquill.Localisation.GetLocalisedString(thanks));
        }
    }
}
