namespace Pulsefront.Game.WorldMap.States;

/// <summary>What every state part copies onto its paintable texture.</summary>
/// <remarks>
/// The paint is kept as circles and drawn afresh at the window's own resolution, so there is no raster of it that could have
/// a format, mip maps, a filter or an anisotropy: only the grid that the colour counters sample is set here.
/// </remarks>
public sealed class PaintTextureSettings : Component
{
    public static PaintTextureSettings Instance => Singleton<PaintTextureSettings>.Instance;

    public required int Resolution { get; init; }

    protected override void Created() => Singleton<PaintTextureSettings>.ClaimOrDestroy(this);
}
