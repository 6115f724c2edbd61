namespace Pulsefront.Engine.Ui;

/// <summary>Margins on four sides; one number means all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float sides, float ends = 0) => new(sides, ends, sides, ends);
}
