using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>Switches its node off after a while, unless a tutorial waits for a click inside it.</summary>
public sealed class InfoWindow : Component
{
    private Tween? _deactivateSequence;

    public bool UseDeactivateDelay { get; init; } = true;
    public float DeactivateDelay { get; init; } = 2;

    private bool HoldsTutorialButton => BaseButtonOld.ActiveTutorialButton?.Node.IsWithin(Node) == true;

    protected override void Enabled()
    {
        if (UseDeactivateDelay)
        {
            _deactivateSequence = Tween.After(DeactivateDelay, () => Node.SetActive(HoldsTutorialButton)).TiedTo(this);
        }
    }

    protected override void Disabled() => _deactivateSequence?.Kill();
}
