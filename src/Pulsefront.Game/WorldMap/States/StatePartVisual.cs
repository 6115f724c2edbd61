using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>A state part's look: its outline, either its paint or its filled picture, and the mask that holds its rings.</summary>
public sealed class StatePartVisual
{
    private Node? _regionMask;
    private StatePart? _parentStatePart;

    public required Node InfectedOutline { get; init; }
    public required Node NotInfectedOutline { get; init; }
    public Component? Renderer { get; init; }
    public Node? FilledVisual { get; init; }

    /// <summary>Without one set, the part's first child, if it has others.</summary>
    public Node? RegionMask
    {
        get => _regionMask ??= _parentStatePart?.Node.Children is { Count: > 1 } children ? children[0] : null;
        init => _regionMask = value;
    }

    public bool FilledVisualIsEnabled { get; private set; }

    public void SetParent(StatePart part) => _parentStatePart = part;

    public void SetLocked()
    {
        InfectedOutline.SetActive(false);
        NotInfectedOutline.SetActive(false);
    }

    public void SetUnlocked(bool isInfected)
    {
        InfectedOutline.SetActive(isInfected);
        NotInfectedOutline.SetActive(!isInfected);
    }

    public void EnableFilledVisual(bool enable)
    {
        FilledVisualIsEnabled = enable;
        FilledVisual.SafeSetActive(enable);
        Renderer?.IsEnabled = !enable;
    }

    public void EnableRegionMask(bool enable) => RegionMask.SafeSetActive(enable);
}
