namespace Pulsefront.Game.Services.Overlays;

/// <summary>The light tap with which an overlay announces itself, if the game has asked for it.</summary>
internal sealed class OverlayHaptics
{
    private const float Strength = 0.3f;
    private const float Seconds = 0.03f;

    public bool IsEnabled { get; set; }

    public void Tap()
    {
        if (IsEnabled)
        {
            World.Current.Platform.Rumble(Strength, Seconds);
        }
    }
}
