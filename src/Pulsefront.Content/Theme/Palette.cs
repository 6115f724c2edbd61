/*
 * Holds the shared colours that the plates, text styles and controls draw on, as single colours
 * and as three-shade tones. The values are computed once, in the order they are declared, so a
 * colour derived from another has to come after it. The other palettes and the plates read these
 * when they are initialised themselves.
 */
namespace Pulsefront.Content.Theme;

/// <summary>Every colour of the game.</summary>
public static class Palette
{
    public static Color White => Color.White;
    public static Color Ink { get; } = Color.Rgb(0x1b1f4b);
    /// <summary>
    /// Must stay above Dim and Shadow: static initialisers run from top to bottom, and those two
    /// would otherwise be derived from a Color not yet set.
    /// </summary>
    public static Color Night { get; } = Color.Rgb(0x12152f);

    /// <summary>Second-rank text on a card.</summary>
    public static Color Slate { get; } = Color.Rgb(0x5b6399);

    /// <summary>Second-rank text on a window, and empty tracks on a card.</summary>
    public static Color Mist { get; } = Color.Rgb(0xc3c9ea);

    public static Color WindowTop { get; } = Color.Rgb(0x363d8a);
    public static Color WindowBottom { get; } = Color.Rgb(0x232863);
    public static Color WindowRim { get; } = Color.Rgb(0x5d67c9);
    public static Color CardBottom { get; } = Color.Rgb(0xe6eaff);
    /// <summary>
    /// Night at 72 percent, so what lies under an open window stays faintly visible.
    /// </summary>
    public static Color Dim { get; } = Night.WithAlpha(0.72f);
    public static Color Shadow { get; } = Night.WithAlpha(0.35f);

    public static Color SeaLight { get; } = Color.Rgb(0x4cc3e8);
    public static Color SeaDeep { get; } = Color.Rgb(0x2a8fd6);
    public static Color Infection { get; } = Color.Rgb(0xe8336d);
    public static Color SecondWave { get; } = Color.Rgb(0x7a3be0);
    public static Color Lab { get; } = Color.Rgb(0x6ff7ff);
    public static Color Slime { get; } = Color.Rgb(0xb8f75c);

    /// <summary>A gain, written on a card.</summary>
    public static Color Gain { get; } = Color.Rgb(0x1d9a3f);

    /// <summary>
    /// The arguments run light, main, dark. Light and main make the gradient of the tone's plates,
    /// while dark colours a button's lip and the outline of its lettering.
    /// </summary>
    public static Tone Green { get; } = new(0x7cf06a, 0x33b94a, 0x1d7f38);
    public static Tone Blue { get; } = new(0x6fb8ff, 0x3b7bf2, 0x2449a8);
    public static Tone Violet { get; } = new(0xc78bff, 0x8d4cf0, 0x5a2aa8);
    public static Tone Red { get; } = new(0xff8c8c, 0xf0445c, 0xa8243c);
    public static Tone Grey { get; } = new(0xa9afd0, 0x7b82ab, 0x50567d);
    public static Tone Indigo { get; } = new(0x4a53a8, 0x333a82, 0x1f2459);
    public static Tone Gold { get; } = new(0xffe36b, 0xffab1b, 0xb86e00);
}
