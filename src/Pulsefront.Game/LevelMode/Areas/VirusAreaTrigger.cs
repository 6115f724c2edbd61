/*
 * Turns an entry into at most one of two events. The other node is searched for an area first, and
 * for a safe zone trigger only if it has no area; a node with neither raises nothing.
 */
using Pulsefront.Game.LevelMode.SafeZones;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>Reports the other areas and the safe zones that an area touches.</summary>
public class VirusAreaTrigger : BaseTrigger
{
    public event Action<VirusArea>? OnEnterOtherArea;
    public event Action<SafeZone, Vector3>? OnEnterSafeZone;

    protected override void Entered(Collider other, Vector3 point)
    {
        base.Entered(other, point);
        if (other.Node.Get<VirusArea>() is { } area)
        {
            Log.Debug("Enter virus area");
            OnEnterOtherArea?.Invoke(area);
        }
        else if (other.Node.Get<SafeZoneTrigger>() is { } trigger)
        {
            OnEnterSafeZone?.Invoke(trigger.ParentSafeZone, point);
        }
    }
}
