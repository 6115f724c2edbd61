using Pulsefront.Content.Services.Audio.Synthesis;

namespace Pulsefront.Content.Services.Audio;

/// <summary>
/// The toy orchestra that plays every sound of the game. Each carries overtones up to a few kilohertz, where small speakers
/// and ears are keenest, and lets them die away faster than the note, so that it sounds bright at first and never shrill.
/// </summary>
internal static class Instruments
{
    public static Chime Bubble { get; } = new((1, 1, 3), (2, 0.3f, 6), (3, 0.12f, 9)) { Ring = 0.08f, Drive = 0.4f };

    public static Chime Block { get; } =
        new((1, 1, 5), (2, 0.25f, 8), (3, 0.35f, 12), (5, 0.15f, 18)) { Ring = 0.05f, Attack = 0.002f, Drive = 0.5f };

    public static Chime Drum { get; } = new((1, 1, 4), (1.5f, 0.3f, 6), (2, 0.3f, 8), (3, 0.12f, 12)) { Ring = 0.18f, Drive = 0.6f };

    /// <summary>Its bar rings at four and ten times the note, as a real one does.</summary>
    public static Chime Marimba { get; } =
        new((1, 1, 5), (2, 0.12f, 16), (4, 0.5f, 14), (10, 0.12f, 32)) { Ring = 0.3f, Attack = 0.003f, Drive = 0.4f };

    public static Chime Bell { get; } =
        new((1, 1, 5), (2, 0.45f, 7), (3, 0.25f, 10), (4.2f, 0.15f, 14), (5.4f, 0.12f, 20), (8, 0.05f, 28)) { Ring = 0.6f };

    /// <summary>A plucked string: every harmonic, each quieter and shorter than the one below.</summary>
    public static Chime Harp { get; } =
        new((1, 0.8f, 5), (2, 0.6f, 7), (3, 0.42f, 9), (4, 0.28f, 12), (5, 0.18f, 15), (6, 0.12f, 18), (7, 0.07f, 22), (8, 0.05f, 26))
        {
            Ring = 0.5f,
            Attack = 0.008f,
            Drive = 0.3f,
        };

    /// <summary>Mostly overtones: a small speaker plays none of its lowest note, but the ear hears it in them.</summary>
    public static Chime Bass { get; } =
        new((1, 0.5f, 1.5f), (2, 0.75f, 2.5f), (3, 0.5f, 3.5f), (4, 0.32f, 4.5f), (5, 0.2f, 6), (6, 0.12f, 7), (8, 0.05f, 10))
        {
            Ring = 0.4f,
            Attack = 0.015f,
            Drive = 0.5f,
        };

    public static Chime Whistle { get; } = new((1, 1, 0.8f), (2, 0.18f, 1), (3, 0.1f, 2), (4, 0.05f, 3)) { Ring = 0.2f, Attack = 0.03f };

    public static Chime Horn { get; } =
        new((1, 1, 1.2f), (2, 0.7f, 1.8f), (3, 0.5f, 2.6f), (4, 0.32f, 3.5f), (5, 0.2f, 5), (6, 0.12f, 6), (7, 0.07f, 7), (8, 0.04f, 8))
        {
            Ring = 0.16f,
            Attack = 0.02f,
            Drive = 0.5f,
        };

    /// <summary>Its slightly detuned partials beat slowly, which keeps a held chord alive.</summary>
    public static Chime Pad { get; } =
        new((1, 0.8f, 0.4f), (1.003f, 0.35f, 0.4f), (1.998f, 0.45f, 0.8f), (3.004f, 0.25f, 1.2f), (4, 0.15f, 1.6f), (5.006f, 0.09f, 2), (6, 0.05f, 2.4f))
        {
            Ring = 4,
            Attack = 0.9f,
            Release = 0.35f,
        };

    public static Breath Wind { get; } = new(width: 0.5f, fade: 0.5f) { Ring = 0.22f, Attack = 0.07f, Release = 0.65f };
    public static Breath Shaker { get; } = new(width: 0.7f, fade: 4) { Ring = 0.07f, Attack = 0.006f };
}
