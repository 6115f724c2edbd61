/*
 * Holds the lock's state and keeps it in step with the fill image and the icon. Lock closes it at
 * once; StartUnlocking drains the fill and opens it only when the drain completes, while
 * UnlockImmediately skips the drain. These paths go through SetLocked, which also cancels a
 * running drain.
 */
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.SafeZones;

/// <summary>The padlock with which a tutorial level holds a safe zone back.</summary>
public sealed class SafeZoneLock
{
    private Tween? _unlockingTweener;

    public required Image LockFillImage { get; init; }
    public required Node LockIconVisual { get; init; }

    /// <summary>Whole fills a second.</summary>
    public float UnlockFillSpeed { get; init; } = 10;

    public ParticleEffect? StartUnlockingParticles { get; init; }
    public ParticleEffect? CompleteUnlockingParticles { get; init; }

    public bool IsLocked { get; private set; }

    /// <summary>1 is fully locked.</summary>
    public float UnlockAmount => LockFillImage.Fill;

    private Node LockFillVisual => LockFillImage.Node;

    public void SetUnlockFillAmount(float amount) => LockFillImage.Fill = amount;

    public void Lock()
    {
        SetLocked(true);
        SetUnlockFillAmount(1);
    }

    public void StartUnlocking()
    {
        StartUnlockingParticles.SafePlay();
        LockIconVisual.SetActive(false);
        _unlockingTweener?.Kill();
        // Speed-based, so the time depends on what is left: at 10 fills a second a full lock takes
        // 0.1 seconds, a half-filled one 0.05. IsLocked stays true until then.
        _unlockingTweener = LockFillImage.FillTo(0, UnlockFillSpeed).SpeedBased().Eased(Ease.Linear).OnComplete(() =>
        {
            UnlockImmediately();
            CompleteUnlockingParticles.SafePlay();
        });
    }

    public void UnlockImmediately() => SetLocked(false);

    /// <summary>Leaves its look as it is.</summary>
    public void SetUnlocked() => IsLocked = false;

    private void SetLocked(bool isLocked)
    {
        // Without this, a drain begun before a new Lock would run on and open it again.
        _unlockingTweener?.Kill();
        IsLocked = isLocked;
        LockFillVisual.SetActive(isLocked);
        LockIconVisual.SetActive(isLocked);
    }
}
