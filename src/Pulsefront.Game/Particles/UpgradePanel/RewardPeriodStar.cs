/*
 * Shows a star by switching two child visuals, at most one of them on, and its own node.
 */
namespace Pulsefront.Game.Particles.UpgradePanel;

/// <summary>One period's star: filled, empty or hidden.</summary>
public sealed class RewardPeriodStar : Component
{
    public required Node InactiveVisual { get; init; }
    public required Node ActiveVisual { get; init; }

    public void Enable(bool enableAsActive) => Switch(enableAsActive, !enableAsActive);

    public void Disable() => Switch(false, false);

    private void Switch(bool isFilled, bool isEmpty)
    {
        ActiveVisual.SetActive(isFilled);
        InactiveVisual.SetActive(isEmpty);
        // The node goes off only when neither visual is wanted, so Enable also brings back a
        // disabled star.
        Node.SetActive(isFilled || isEmpty);
    }
}
