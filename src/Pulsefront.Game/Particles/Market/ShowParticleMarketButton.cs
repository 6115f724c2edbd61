using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Particles.Market;

/// <summary>Opens the market, whatever the tutorial allows, from the first particle of a given state on.</summary>
public sealed class ShowParticleMarketButton : Component, IInteractible
{
    public Interaction Interaction { get; } = Interaction.Always();

    public required ParticleMarketScreen ParticleMarket { get; init; }
    public required Button Button { get; init; }

    /// <summary>The button does not test its lock, so this must swallow the clicks.</summary>
    public required ObjectsActivator LockObject { get; init; }

    public int StateForUnlock { get; init; } = 5;

    /// <summary>Not saved: the particles unlock it again as they load.</summary>
    public bool Unlocked { get; private set; }

    public void CkickHandler()
    {
        ParticleMarket.Show();
        Interaction.Report(TutorialActionType.openParticleMarket);
    }

    public void TryUnlock(int unlockStateNumber)
    {
        if (StateForUnlock == unlockStateNumber + 1)
        {
            LockObject.SetActive(false);
            Unlocked = true;
        }
    }

    protected override void Attached()
    {
        LockObject.SetActive(true);
        Button.Clicked += CkickHandler;
    }
}
