/*
 * Gives a monkey two bigger moves, both chosen by the active scene and both noted before anything
 * happens. ActSensibly plays through the pointer: it follows the tutorial or buys on the map,
 * drops a particle in a level, or lets a duelist play a challenge. SkipAhead calls the game
 * directly to buy or fill in bulk. When no case fits, a move does nothing beyond its note.
 */
using Pulsefront.Content;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Testing.Monkeys;

/// <summary>The steps forward that chance alone would hardly take, so that a monkey also meets what comes after them.</summary>
internal sealed class Strides(TestGame game, Dice dice, Action<string> note)
{
    private string Scene => game.World.Scenes.Active.Name;

    /// <summary>Does with the pointer what a player would do next, whether or not a window is in the way.</summary>
    public void ActSensibly()
    {
        note("act sensibly");
        if (Scene == GameSetup.MapSceneName)
        {
            ActOnMap();
        }
        else if (Scene == GameSetup.LevelsSceneName)
        {
            PlaceParticle();
        }
        else if (game.World.Scenes.Find<ChallengeLevel>() is not null && dice.Chance(0.5f))
        {
            new Duelist(game).Play(seconds: 5);
        }
    }

    /// <summary>Buys what would take minutes to buy, or paints the running level. What follows from it comes by itself.</summary>
    public void SkipAhead()
    {
        note("skip ahead");
        // Bulk buying waits for a free map and a complete tutorial, so it cannot run ahead of the
        // tutorial's stages.
        if (Scene == GameSetup.MapSceneName && game.IsMapFree && game.Tutorial.IsComplete)
        {
            foreach (var state in game.Country.States.Where(state => state.IsUnlocked))
            {
                game.BuyAll(state);
                // ToList fixes the set of active dots before the first upgrade, so a dot that
                // changes state meanwhile does not disturb the walk.
                state.Viruses.Where(dot => dot.IsActive).ToList().ForEach(dot => game.Upgrade(dot));
            }
        }
        else if (Scene == GameSetup.LevelsSceneName && game.Levels.CurrentRegion is { IsCurrentlyInfecting: true }
            && dice.Chance(0.4f))
        {
            game.Surface.FillRegion();
            game.Surface.CaptureAllSafeZones();
        }
    }

    /// <summary>
    /// The first case that fits wins. A dot that the tutorial wants comes before its hand, because
    /// it takes a drag from the start particle and not a click. Unlocking a state comes before
    /// upgrading, which takes the first active dot below its top level.
    /// </summary>
    private void ActOnMap()
    {
        if (game.Tutorial.CurrentStage?.CurrentInteractible is VirusDot wanted)
        {
            game.Drag(game.StartParticle.Node.ScreenPosition, wanted.Node.ScreenPosition);
        }
        else if (game.HandPoint is { } hand)
        {
            game.ClickAt(hand);
        }
        else if (game.IsMapFree && game.Country.States.Where(state => state.IsAbleToUnlock).ToList() is [_, ..] offered)
        {
            var state = dice.OneOf(offered);
            game.LookAt(state);
            game.ClickAt(state.UnlockStateButton.Node.ScreenPosition);
        }
        else if (game.IsMapFree && game.Country.Viruses.FirstOrDefault(dot => dot.IsActive && !dot.IsMaxUpgradeLevel) is { } dot)
        {
            HoldUpgradeButton(dot);
        }
    }

    private void HoldUpgradeButton(VirusDot dot)
    {
        game.LookAt(dot.ParentState).ClickAt(dot.Node.ScreenPosition);
        game.Run(0.5f);
        // The click may have led elsewhere or opened nothing during that half second, so the scene
        // and the button's point are checked before pressing.
        if (Scene == GameSetup.MapSceneName && game.PointOf(game.Level.VirusUpgradePopup.UpgradeButton.Node) is { } button)
        {
            game.PressAt(button);
            game.Run(dice.Between(1, 5));
            game.Release();
        }
    }

    private void PlaceParticle()
    {
        // Takes the first slot that holds something; with all slots empty, or no infection
        // running, nothing is dropped.
        if (game.Levels.CurrentRegion is { IsCurrentlyInfecting: true }
            && game.Slots.Select(slot => slot.CurrentContaining).FirstOrDefault(held => held is not null) is { } particle)
        {
            game.DropOnLand(particle);
        }
    }
}
