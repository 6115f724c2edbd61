namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Lets lists lay themselves out once and then holds them still.</summary>
public sealed class DisableAutoSize : Component
{
    private const float SettlingTime = 0.1f;

    public required IReadOnlyList<Layout> Layouts { get; init; }

    protected override void Enabled() => Tween.After(SettlingTime, DisableComponents).TiedTo(this);

    private void DisableComponents()
    {
        foreach (var layout in Layouts)
        {
            layout.IsEnabled = false;
        }
    }
}
