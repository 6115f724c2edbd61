namespace Pulsefront.Game.Services.Offers;

/// <summary>The button of the extra lab points, which lights up for a moment when it is tapped.</summary>
public sealed class ExtraLabPointsButton : AppearingRvButton
{
    public required Node ExtraLabPoints { get; init; }
    public float DeactivateObjectDelay { get; init; } = 3;

    private Alarm Dimming => field ??= new(this, () => ExtraLabPoints.SetActive(false));

    public override void ClickHandler()
    {
        ExtraLabPoints.SetActive(true);
        base.ClickHandler();
        Dimming.Set(DeactivateObjectDelay);
    }
}
