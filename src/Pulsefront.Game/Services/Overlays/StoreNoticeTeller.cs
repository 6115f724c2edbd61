namespace Pulsefront.Game.Services.Overlays;

/// <summary>Tells the player when the save was damaged or cannot be written.</summary>
public sealed class StoreNoticeTeller : Component
{
    protected override void Tick()
    {
        while (World.Store.TryTakeNotice(out var notice))
        {
            Marquill.Core.ShowPopUpInfo(null, Marquill.Localisation.GetLocalisedString($"StoreNotice.{notice}"));
        }
    }
}
