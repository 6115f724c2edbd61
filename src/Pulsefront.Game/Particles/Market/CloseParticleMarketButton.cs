/*
 * Hides the particle market on a click, provided that the interaction allows it, and reports the
 * click to the tutorial.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Particles.Market;

/// <summary>Closes the market. When the tutorial asks for that, it first makes sure that the market is open.</summary>
public sealed class CloseParticleMarketButton : Component, IInteractible
{
    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required Button CloseBtn { get; init; }
    public required ParticleMarketScreen ParticleMarketScreen { get; init; }

    public void ClickHandler()
    {
        if (Interaction.CanAct)
        {
            Interaction.Report(TutorialActionType.closeParticleMarket);
            ParticleMarketScreen.Hide();
        }
    }

    public void AllowAction(TutorialActionType actionType)
    {
        // Stored for whatever action comes in, since ClickHandler consults the interaction on each
        // click.
        Interaction.Allowed = actionType;
        if (actionType == TutorialActionType.closeParticleMarket)
        {
            // The player can only close a market that is open; if it is shown already, Show
            // changes nothing.
            ParticleMarketScreen.Show();
        }
    }

    protected override void Attached() => CloseBtn.Clicked += ClickHandler;
}
