using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Game.Services.Overlays;

/// <summary>Asks for stars once the player knows the game: at most once a run, and never after a rating.</summary>
public sealed class RatingManager
{
    public const int MostStars = 5;

    private const string StarsKey = "rating_stars";

    private bool _wasAsked;

    /// <summary>Answered with the stars given, or 0 for "later".</summary>
    public required Overlay<int> Dialog { get; init; }

    public required int PlaysBeforeAsking { get; init; }

    public void TryAsk()
    {
        var isRated = World.Current.Store.GetInt(StarsKey) > 0;
        if (!_wasAsked && !isRated && Marquill.Core.GetUseStats().TotalPlays >= PlaysBeforeAsking)
        {
            _wasAsked = true;
            Dialog.Ask(Record);
        }
    }

    private static void Record(int stars)
    {
        if (stars > 0)
        {
            World.Current.Store.SetInt(StarsKey, stars);
            var thanks = stars >= MostStars - 1 ? LocalisationKeys.RatingWidget_HighNoPrize : LocalisationKeys.RatingWidget_Low;
            Marquill.Core.ShowPopUpInfo(null, Marquill.Localisation.GetLocalisedString(thanks));
        }
    }
}
