namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Fills a label with a localised text around one number.</summary>
public sealed class LocalisationTextWithValue : Component
{
    public required LocalisedString LocalString { get; init; }
    public required int Value { get; init; }
    public required Label Text { get; init; }

    protected override void Started() => Text.Text = LocalString.Format(Value);
}
