namespace Pulsefront.Game.WorldMap.States;

/// <summary>The marker on a locked state that borders an unlocked one, in the old and the new map look.</summary>
public sealed class StateNextToUnlockVisual : Component
{
    public required Node OldVisual { get; init; }
    public required Node NewVisual { get; init; }

    public void EnableNewVisual(bool enable)
    {
        NewVisual.SetActive(enable);
        OldVisual.SetActive(!enable);
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
