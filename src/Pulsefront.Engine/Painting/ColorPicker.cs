namespace Pulsefront.Engine.Painting;

/// <summary>Holds the colour that the <see cref="PickerCaster"/> on its node last found; clear until then.</summary>
public sealed class ColorPicker : Component
{
    public Color Color { get; internal set; }
}
