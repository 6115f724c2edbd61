/*
 * Blends the two neighbouring colours around a clamped position.
 */
namespace Pulsefront.Engine.Drawing;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        var place = Mathf.Clamp01(t) * (colors.Length - 1);
        var index = (int)place;
        // At t = 1, index is already the last, hence the cap.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
