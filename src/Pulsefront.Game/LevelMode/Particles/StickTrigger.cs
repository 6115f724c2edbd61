using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Bar;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>Tells a particle whether it is over a slot or a safe zone.</summary>
public sealed class StickTrigger : BaseTrigger
{
    public const string SafeZoneTag = "SafeZone";

    public bool AtInventorySlot => Contacts.Any(static other => other.Node.Get<InventorySlot>() is not null);
    public bool InSafeZone => Contacts.Any(IsSafeZone);

    public void ClearSafeZoneList() => Forget(IsSafeZone);

    private static bool IsSafeZone(Collider other) => other.Node.Tag == SafeZoneTag;
}
