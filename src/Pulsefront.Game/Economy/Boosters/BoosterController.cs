/*
 * Claims the singleton, then passes the events of its boosters on as its own, so that listeners
 * need not know the single boosters. The total and the list of running boosters are computed at
 * each call and never stored; the events are mere notices to read them again.
 */
namespace Pulsefront.Game.Economy.Boosters;

/// <summary>Gathers the boosters and gives their joint multiplier.</summary>
public sealed class BoosterController : Component
{
    public event Action? OnActivateBooster;

    public event Action? OnDeactivateBooster;

    /// <summary>The multiplier of a running booster has changed.</summary>
    public event Action? OnChangeBoostValue;

    public static BoosterController Instance => Singleton<BoosterController>.Instance;

    public required Booster[] Boosters { get; init; }

    public bool IsAnyActive => Array.Exists(Boosters, static booster => booster.IsActive);

    public List<Booster> GetActiveBoosters() => [.. Boosters.Where(booster => booster.IsActive)];

    public float GetBoostValue()
    {
        var total = 1f;
        foreach (var booster in Boosters)
        {
            // Multipliers are multiplied, not added: x2 and x3 together give 6. An idle booster
            // counts as 1, so with none running the total is 1.
            total *= booster.IsActive ? booster.BoostValue : 1;
        }

        return total;
    }

    protected override void Created()
    {
        if (!Singleton<BoosterController>.TryClaim(this))
        {
            Node.Destroy();
            // Destroying the node does not end this method; without the return, a surplus
            // controller would subscribe too.
            return;
        }

        foreach (var booster in Boosters)
        {
            booster.OnActivate += () => OnActivateBooster?.Invoke();
            booster.OnDeactivate += () => OnDeactivateBooster?.Invoke();
            (booster as BoosterInGame)?.OnUpgradeValue += _ => AnnounceChangeOf(booster);
        }
    }

    private void AnnounceChangeOf(Booster booster)
    {
        // An idle booster does not enter the total, so its new multiplier is not announced.
        if (booster.IsActive)
        {
            OnChangeBoostValue?.Invoke();
        }
    }
}
