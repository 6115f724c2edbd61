using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>
/// Multiplies what every pulse pays for as long as its time lasts. The time stands still while the game is closed.
/// </summary>
public abstract class Booster : Component
{
    private Tween? _boostSequence;

    /// <summary>It has started, been lengthened or resumed.</summary>
    public event Action? OnActivate;

    public event Action? OnDeactivate;

    public required string SaveName { get; init; }

    public abstract string Name { get; }
    public abstract float BoostValue { get; }

    /// <summary>The seconds that one activation adds.</summary>
    public abstract float Duration { get; }

    public float TimeLeft => TimeLeftSaveData.Value;
    public bool IsActive => TimeLeft > 0;

    private FloatSave TimeLeftSaveData => field ??= new FloatSave(SaveName);

    public void Activate()
    {
        TimeLeftSaveData.Value += Duration;
        ActivateSequence(onStartGame: false);
    }

    public void DecreaseTime()
    {
        TimeLeftSaveData.Value = (TimeLeft - 1).IsEqZero() ? 0 : MathF.Max(0, TimeLeft - 1);
        if (!IsActive)
        {
            Deactivate();
        }
    }

    /// <summary>Every change is written as it happens, so the game itself has no need of this.</summary>
    public void SaveTime() => TimeLeftSaveData.ForceSave();

    protected virtual void ActivateSequence(bool onStartGame)
    {
        OnActivate?.Invoke();
        _boostSequence?.Kill();
        _boostSequence = Tween.Every(1, DecreaseTime).TiedTo(this);
    }

    protected virtual void Deactivate()
    {
        _boostSequence?.Kill();
        OnDeactivate?.Invoke();
    }

    protected override void Created()
    {
        if (!TimeLeft.IsEqZero())
        {
            ActivateSequence(onStartGame: true);
        }
    }
}
