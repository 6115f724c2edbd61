namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>The hidden spot that opens the developer's keypad when it is held.</summary>
public sealed class OpenPassWinButton : Component
{
    private Tween? _tryOpenWindowSequence;

    public required PassWindow PassWindow { get; init; }
    public float HoldTime { get; init; } = 5;

    public void StartHold()
    {
        StopHold();
        _tryOpenWindowSequence = Tween.After(HoldTime, PassWindow.Show).TiedTo(this);
    }

    public void StopHold() => _tryOpenWindowSequence?.Kill();
}
