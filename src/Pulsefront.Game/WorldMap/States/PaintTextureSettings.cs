namespace Pulsefront.Game.WorldMap.States;

/// <summary>What every state part copies onto its paintable texture.</summary>
/// <remarks>
/// The paint is kept as circles, and turned into pixels only at the scale at which the window shows it, so there is no
/// texture of it that could have a format, mip maps, a filter or an anisotropy: only the grid that the counters sample.
/// </remarks>
public sealed class PaintTextureSettings : Component
{
    public static PaintTextureSettings Instance => Singleton<PaintTextureSettings>.Instance;

    public required int Resolution { get; init; }

    protected override void Created() => Singleton<PaintTextureSettings>.ClaimOrDestroy(this);
}
