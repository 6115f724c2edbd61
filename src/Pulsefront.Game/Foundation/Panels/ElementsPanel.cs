namespace Pulsefront.Game.Foundation.Panels;

/// <summary>A part of the HUD that stays off until it has been made available.</summary>
public sealed class ElementsPanel : Component
{
    public bool IsAvailable { get; set; }

    public void Activate()
    {
        IsAvailable = true;
        TryActivate();
    }

    public void TryActivate()
    {
        if (IsAvailable)
        {
            Node.SetActive(true);
        }
    }
}
