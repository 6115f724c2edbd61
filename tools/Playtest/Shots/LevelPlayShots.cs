/*
 * Starts a level and stops it at a telling moment of play. Play and SafeZone let a LevelPlayer
 * infect part of the region first, while FirstDrag and Kind act on a level that has just begun.
 */
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Upgrades;

namespace Playtest.Shots;

/// <summary>A level in play, and what a newcomer sees of its bar and buy cards.</summary>
internal static class LevelPlayShots
{
    [Shot("levels-play")]
    public static TestGame Play()
    {
        var game = TestGame.AfterLevels(0).StartLevel();
        new LevelPlayer(game).PlayUntil(() => game.Region.InfectedAreaPercent > 0.4f);
        // The added money pays for the purchases below, whatever the player had left over.
        game.LevelMoney += 60;
        game.BuyParticle(ParticleType.Bacteria);
        game.BuyParticle(ParticleType.Parasite);
        // The third particle is pressed and moved but not released, so the picture catches it in
        // the middle of a drag. The press must come first, because the next line finds the
        // particle by its Drag flag.
        game.PressAt(game.ScreenPointOf(game.BuyParticle()));
        game.MoveTo(game.ScreenPointOf(new LandSurvey(game.Region).BestSpotFor(game.Find<Virus>(virus => virus.Drag))));
        game.Run(0.3f);
        return game;
    }

    [Shot("levels-safe-zone")]
    public static TestGame SafeZone()
    {
        var game = TestGame.AfterLevels(4).StartLevel();
        // Both conditions must hold at once: more than 0.3 of the area infected, and the
        // quarantine button present on the surface.
        new LevelPlayer(game).PlayUntil(() => game.Region.InfectedAreaPercent > 0.3f && game.Surface.HasQuarantineRvButton);
        game.Run(2);
        return game;
    }

    [Shot("levels-first-drag")]
    public static TestGame FirstDrag()
    {
        var game = TestGame.AfterLevels(0).StartLevel();
        game.BuyParticle();
        game.Run(0.9f);
        return game;
    }

    [Shot("levels-kind")]
    public static TestGame Kind()
    {
        var game = TestGame.AfterLevels(0).StartLevel();
        game.Click(game.BuyButton(ParticleType.Parasite).InfoButton!.ButtonVisual);
        game.Run(0.5f);
        return game;
    }
}
