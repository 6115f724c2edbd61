namespace Pulsefront.Game.WorldMap.States;

/// <summary>What every state part copies onto its paintable texture.</summary>
public sealed class PaintTextureSettings : Component
{
    public static PaintTextureSettings Instance => Singleton<PaintTextureSettings>.Instance;

    public required int Resolution { get; init; }

    protected override void Created() => Singleton<PaintTextureSettings>.ClaimOrDestroy(this);
}
