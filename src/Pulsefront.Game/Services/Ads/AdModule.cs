namespace Pulsefront.Game.Services.Ads;

/// <summary>What a screen or an offer holds to ask for an advert.</summary>
public abstract class AdModule
{
    public bool IsAdShowing => AdController.Instance.IsAdShowing;
}
