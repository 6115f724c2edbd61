namespace Pulsefront.Game.Services.Settings;

/// <summary>Tells the services that a play has begun, which may bring up the rating prompt.</summary>
public sealed class ForceConnection : Component
{
    protected override void Started()
    {
        Marquill.Core.CheckForConnectionToPlay();
        Marquill.Rating.TryShowRatingPopUp();
        Marquill.Core.GetUseStats().RecordANewPlay();
    }
}
