using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>A state part's look: its outline, and either its paint or its filled picture.</summary>
public sealed class StatePartVisual
{
    public required Node InfectedOutline { get; init; }
    public required Node NotInfectedOutline { get; init; }
    public Component? Renderer { get; init; }
    public Node? FilledVisual { get; init; }

    public bool FilledVisualIsEnabled { get; private set; }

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
}
