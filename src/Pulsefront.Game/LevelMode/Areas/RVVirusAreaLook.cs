using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Particles.Visuals.Rings;

namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>What a bonus area shows while it is on offer, and when it is paid.</summary>
public sealed class RVVirusAreaLook
{
    public required RadiusVisual MaxRadiusVisual { get; init; }

    /// <summary>A disc of radius 1 that stands in for the paint.</summary>
    public required Node FakeAreaVisual { get; init; }

    public Node? WaveVisual { get; init; }
    public Node? OtherVisual { get; init; }

    /// <summary>Each button carries its own reward mark.</summary>
    public required ColliderRaycastButton RvButton { get; init; }

    public required ColliderRaycastButton FreeButton { get; init; }
    public ParticleEffect? InfectedPS { get; init; }

    internal void Show(bool isOffered, bool isFree)
    {
        MaxRadiusVisual.Node.SetActive(isOffered);
        FakeAreaVisual.SetActive(isOffered);
        WaveVisual?.SetActive(isOffered);
        OtherVisual?.SetActive(isOffered);
        RvButton.SetActive(isOffered && !isFree);
        FreeButton.SetActive(isOffered && isFree);
    }

    internal void Burst(float radius)
    {
        InfectedPS?.StartRadius = radius;
        InfectedPS.SafePlay();
    }
}
