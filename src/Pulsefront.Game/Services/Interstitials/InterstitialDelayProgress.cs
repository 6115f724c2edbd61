using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Services.Interstitials;

/// <summary>The countdown to an interstitial, with the award that it promises.</summary>
public sealed class InterstitialDelayProgress : TimeProgress
{
    public required LocalisedString TimeFormat { get; init; }
    public required Label TxtAward { get; init; }
    public required LocalisedString FormatAward { get; init; }

    public void SetAward(int award) => TxtAward.Text = FormatAward.Format(award);

    /// <summary>Five seconds read 5 to 1, never 0.</summary>
    protected override int WholeSeconds(float time) => (int)MathF.Ceiling(time);

    protected override string TimeToString(int time) => TimeFormat.Format(time);
}
