namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Fills a slider's track, and marks the slider while it stands at zero.</summary>
public sealed class SliderColorer : Component
{
    public required Slider Slider { get; init; }
    public required Image Image { get; init; }
    public required Image Progress { get; init; }
    public required Color RedColor { get; init; }
    public required Color GreenColor { get; init; }

    protected override void LateTick()
    {
        Image.Color = Slider.Value.IsEqZero() ? RedColor : GreenColor;
        Progress.Fill = Slider.Value;
    }
}
