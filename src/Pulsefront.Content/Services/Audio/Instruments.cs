using Pulsefront.Content.Services.Audio.Synthesis;

namespace Pulsefront.Content.Services.Audio;

/// <summary>The toy orchestra that plays every sound of the game.</summary>
internal static class Instruments
{
    public static Chime Bubble { get; } = new((1, 1, 3), (2, 0.12f, 6)) { Ring = 0.08f };
    public static Chime Block { get; } = new((1, 1, 5), (3, 0.2f, 12)) { Ring = 0.05f, Attack = 0.002f };
    public static Chime Drum { get; } = new((1, 1, 4), (2, 0.3f, 8)) { Ring = 0.18f };
    public static Chime Marimba { get; } = new((1, 1, 5), (4, 0.2f, 18), (10, 0.03f, 40)) { Ring = 0.3f, Attack = 0.003f };
    public static Chime Bell { get; } = new((1, 1, 5), (2, 0.28f, 7), (3, 0.1f, 11), (5.4f, 0.04f, 24)) { Ring = 0.6f };
    public static Chime Harp { get; } = new((1, 1, 5), (2, 0.35f, 8), (3, 0.16f, 13)) { Ring = 0.5f, Attack = 0.008f };
    public static Chime Bass { get; } = new((1, 1, 2.5f), (2, 0.4f, 4), (3, 0.12f, 6)) { Ring = 0.4f, Attack = 0.015f };
    public static Chime Whistle { get; } = new((1, 1, 0.8f), (2, 0.1f, 1), (3, 0.05f, 2)) { Ring = 0.2f, Attack = 0.03f };

    public static Chime Horn { get; } =
        new((1, 1, 1.2f), (2, 0.5f, 1.8f), (3, 0.28f, 2.6f), (4, 0.12f, 3.5f), (5, 0.05f, 5)) { Ring = 0.16f, Attack = 0.02f };

    /// <summary>Its slightly detuned partials beat slowly, which keeps a held chord alive.</summary>
    public static Chime Pad { get; } =
        new((1, 1, 0.4f), (1.003f, 0.4f, 0.4f), (1.998f, 0.16f, 0.8f)) { Ring = 4, Attack = 0.9f, Release = 0.35f };

    public static Breath Wind { get; } = new(width: 0.5f, fade: 0.5f) { Ring = 0.22f, Attack = 0.07f, Release = 0.65f };
    public static Breath Shaker { get; } = new(width: 0.7f, fade: 4) { Ring = 0.07f, Attack = 0.006f };
}
