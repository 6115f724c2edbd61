/*
 * Joins a particle to others and keeps those links in its save. Payment and joining are separate
 * steps: CompletePath takes the gold, while ConnectTo spends nothing and only passes the price on.
 * ConnectTo also unlocks a particle that is not yet active, which is how a first link buys it. On
 * loading, RestoreConnections reads back the names that ConnectTo wrote. The interaction gate is
 * asked in both steps, so the tutorial can hold either back.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Particles.Levels;
using Pulsefront.Game.Particles.Visuals;
using Pulsefront.Game.WorldMap;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Particles.Dots;

/// <summary>A particle's links: their prices, their payment, the tutorial's gate, their colour and their saving.</summary>
public abstract class LinkedDot : ConnectionDot<VirusSavingData>, IInteractible
{
    private const char NameEnd = ';';

    /// <summary>It has bought a link.</summary>
    public event Action? OnConnection;

    public required VirusDotVisual Visual { get; init; }
    public required VirusUpgradeModule UpgradeModule { get; init; }
    public required VirusPurchasePriceSetting PriceSettings { get; init; }

    public Interaction Interaction { get; } = Interaction.Own(TutorialActionType.connectParticles, TutorialActionType.any);
    /// <summary>
    /// Null until the derived class binds the particle to its part; the state, the region number
    /// and whatever is priced by them cannot be read before that.
    /// </summary>
    public StatePart InfectingStatePart { get; protected set; } = null!;
    public State ParentState => InfectingStatePart.ParentState;

    /// <summary>What the particles of the state unlocked before this one earn together at their top level.</summary>
    public BigInteger SumMaxIncomePrevViruses { get; protected set; }

    public override int RegionNumber => InfectingStatePart.GetUnlockStateNumber();
    public override bool IsConnectionAllowed => Interaction.CanAct && ParentState.IsUnlocked;

    public abstract void Unlock(bool fromSave, VirusDot? connectedParticle, BigInteger connectionPrice);

    /// <summary>
    /// The sum of earlier incomes is 0 until VirusDot.LoadUpgrades has set it, so a price asked for
    /// sooner leaves that share out.
    /// </summary>
    public override BigInteger GetPathPrice(float length, int regionNumber) =>
        PriceSettings.CalculatePrice(length, regionNumber, SumMaxIncomePrevViruses);

    public override bool IsCanFinishPath(BigInteger price) => PlayersMoney.Instance.GoldenCoinsCount >= price;

    public override void Select(BigInteger price) => Visual.ShowPurchasePanel(price, IsCanFinishPath(price));

    public override void Unselect() => Visual.HidePurchasePanel();

    public override void IndicateConnectionAbility(bool indicate)
    {
        IsAbleToConnect = indicate;

        // A dot that the tutorial has locked must not beckon.
        Visual.EnableAbleToBuyIndicator(indicate && Interaction.CanAct);
    }

    public override bool CompletePath(IConnectionDot dot, BigInteger price)
    {
        // The gate is asked first, so a link that the tutorial refuses costs nothing.
        if (!Interaction.CanAct || !PlayersMoney.Instance.SpendGoldenCoins(price))
        {
            return false;
        }
        AwardCalculator.Instance.AddBuyCost(price);
        return true;
    }

    public override void ConnectTo(IConnectionDot dot, BigInteger price)
    {
        if (dot is not VirusDot other || !Interaction.CanAct || IsAlreadyConnectedTo(other))
        {
            return;
        }
        base.ConnectTo(other, price);
        // Only the first link unlocks; a particle that is already active just gains another. The
        // link exists by now, so listeners to the unlocking can find it.
        if (!IsActive)
        {
            Unlock(fromSave: false, other, price);
        }
        // A link counts for the upgrades at both ends, although only this side lists and saves it.
        UpgradeModule.AddConnection();
        other.UpgradeModule.AddConnection();
        Interaction.Report(TutorialActionType.connectParticles);
        // The whole list is written anew, each name closed by the separator: two links give
        // "a_0;a_3;". The empty piece after the last separator is dropped on reading.
        Data.ParticlesConnectedToNames.Value =
            string.Concat(DotsConnectedTo.OfType<VirusDot>().Select(linked => linked.SaveKeyPrefix + NameEnd));
        OnConnection?.Invoke();
    }

    protected override void AddLineTo(IConnectionDot dot)
    {
        base.AddLineTo(dot);
        UpdateLineColors();
    }

    /// <summary>A saved name that no particle has is skipped.</summary>
    protected void RestoreConnections()
    {
        foreach (var name in Data.ParticlesConnectedToNames.Value.Split(NameEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            if (LevelControllerV2.Instance.GetParticleWithCondition(other => other.SaveKeyPrefix == name) is { } linked)
            {
                RestoreConnection(linked);
            }
        }
    }

    protected void UpdateLineColors()
    {
        var colors = LevelControllerV2.Instance.StatesConnectionsColorSettings;
        foreach (var (line, dot) in Lines)
        {
            // Both ends must lie in states that were fully infected; a line to any other kind of
            // dot keeps the uninfected colour.
            var isInfected = ParentState.WasFullyInfected && dot is VirusDot { ParentState.WasFullyInfected: true };
            line.Color = isInfected ? colors.InfectedStateConnectionsColor : colors.UninfectedStateConnectionsColor;
        }
    }
}
