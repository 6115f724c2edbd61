using Pulsefront.Game.LevelMode.Areas;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>The collider by which areas and particles find a safe zone.</summary>
public sealed class SafeZoneTrigger : BaseTrigger
{
    public SafeZone ParentSafeZone => field ??= Node.FindInParents<SafeZone>()!;
}
