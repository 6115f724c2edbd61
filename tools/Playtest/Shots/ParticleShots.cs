/*
 * Shows a plane on its way and particles of several skins and levels. Both shots change the world
 * first, let it run for some seconds, and then start one last event shortly before the picture, so
 * that its animation is caught under way.
 */
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.WorldMap.Cameras;

namespace Playtest.Shots;

/// <summary>Particles at every stage of their life, and the plane.</summary>
internal static class ParticleShots
{
    /// <summary>A second plane on its way, beside a part that is winning back the first one's colour.</summary>
    [Shot("plane")]
    public static TestGame Plane()
    {
        var game = TestGame.WithStatesUnlocked(3).ClaimFinishedTasks();
        // First throws if no particle had an extra infection, so the shot depends on
        // WithStatesUnlocked leaving one.
        var struck = game.Country.Viruses.First(dot => dot.HadExtraInfection);
        game.Upgrade(struck, 6);
        game.Run(6);
        var target = struck.ParentState.PrepareToPlaneEvent(0)!;
        // The camera moves and settles before the plane starts; otherwise part of the 2.2 seconds
        // of flight would pass while the view is still moving.
        CameraController.Instance.FocusOn(struck.ParentState.Visual.PosForCamera, default, null);
        game.Settle();
        target.StartPlaneEvent();
        game.Run(2.2f);
        return game;
    }

    [Shot("particles")]
    public static TestGame Particles()
    {
        var game = TestGame.WithCountyChosen();
        var skins = VirusSkinsController.Instance;
        // Index counts from 0, so the first neighbour wears skin 1 and gets no upgrades, and the
        // second wears skin 2 and gets 8. The skin is changed before each purchase, so that the
        // new particle is bought with it on.
        foreach (var (index, dot) in game.NewestState.Viruses.Where(game.StartParticle.IsCanDirectlyConnectTo).Take(2).Index())
        {
            skins.CurrentSkin.Unequip();
            skins.Skins[index + 1].Equip();
            game.Buy(dot);
            game.Upgrade(dot, 8 * index);
            game.Run(0.7f);
        }
        game.Upgrade(game.StartParticle, 23);
        game.Run(9);
        game.Upgrade(game.StartParticle);
        game.Run(0.2f);
        return game;
    }
}
