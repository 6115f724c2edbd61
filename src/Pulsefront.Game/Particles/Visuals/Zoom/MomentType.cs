namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>When a <see cref="ZoomPosition"/> refreshes by itself.</summary>
[Flags]
public enum MomentType
{
    None = 0,
    AtCreation = 1,
    AtFirstFrame = 2,
    WhenEnabled = 4,
}
