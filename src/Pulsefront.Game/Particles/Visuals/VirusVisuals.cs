namespace Pulsefront.Game.Particles.Visuals;

/// <summary>A skin's models, one for each number of finished periods. The last serves for all beyond it.</summary>
public sealed record VirusVisuals(IReadOnlyList<Template<VirusAnimatedVisual>> VisualsTemplates)
{
    public Template<VirusAnimatedVisual> GetVisual(int index) =>
        VisualsTemplates[Math.Clamp(index, 0, VisualsTemplates.Count - 1)];
}
