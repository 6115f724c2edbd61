namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Holds the flag by which effects can be spared while memory is short. The desktop never raises it.</summary>
public sealed class LowMemoryDetector : Component
{
    public static LowMemoryDetector? Instance => Singleton<LowMemoryDetector>.OrNull;

    public bool IsLowMemory { get; set; }
    public float ResetLowMemoryStateDelay { get; init; } = 60;
    public Node? LowMemoryVisual { get; init; }
}
