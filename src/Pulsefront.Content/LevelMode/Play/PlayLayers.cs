using Pulsefront.Game.LevelMode.Particles;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>What lies above what on a level's surface, and the tags by which a dragged particle looks through it.</summary>
internal static class PlayLayers
{
    public const string ParticleTag = "Particle";
    public const string AreaTag = "Area";

    public const float AreaHeight = 0.1f;
    public const float ParticleHeight = 0.6f;
    public const float ButtonHeight = 2;

    public const int RingOrder = 10;
    public const int ParticleOrder = 20;
    public const int PopUpOrder = 30;

    /// <summary>Screen pixels to a unit of a particle's own size.</summary>
    public const float PixelsPerUnit = 112;

    public static IReadOnlyList<string> Blocking { get; } = [Control.BlockingTag, VirusTriggerModule.SocketTag];

    public static IReadOnlyList<string> NotGround { get; } =
        [.. Blocking, ParticleTag, AreaTag, VirusTriggerModule.VirusTag, StickTrigger.SafeZoneTag];
}
