/*
 * Checks the mouse cursor's shape over a live map, where a hand marks what can be clicked.
 * CursorAt moves the mouse, lets frames pass and reads the shape, so each assertion is a fresh
 * probe of one point.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Game.Tests.Foundation.Buttons;

public sealed class CursorTests
{
    [Fact]
    public void TheHandShowsOverParticlesAndButtonsButNotOverBareMapOrAParticleThatIsLocked()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        var particle = game.Find<ShowParticleUpgradeScreenButton>(tap => tap.IsRunning);
        Assert.Equal(CursorShape.Hand, CursorAt(game, game.Reach(particle.Node)));
        var settings = game.Find<Button>(button => button.Escape == EscapeRole.Menu);
        Assert.Equal(CursorShape.Hand, CursorAt(game, game.Reach(settings.Node)));
        // The point 120 pixels away from the particle lies on bare map.
        Assert.Equal(CursorShape.Arrow, CursorAt(game, game.Reach(particle.Node) + new Vector2(0, 120)));

        // As the tutorial and the map's lock do it.
        particle.DisallowAction();
        Assert.Equal(CursorShape.Arrow, CursorAt(game, particle.Node.ScreenBounds.Centre));
        particle.AllowAction(TutorialActionType.any);
        Assert.Equal(CursorShape.Hand, CursorAt(game, particle.Node.ScreenBounds.Centre));
    }

    private static CursorShape CursorAt(TestGame game, Vector2 point)
    {
        game.World.Input.HasMouse = true;
        game.World.Input.Move(point);
        // The shape is worked out while frames run, so reading it straight after the move could
        // give the previous one.
        game.Run(0.1f);
        return game.World.Controls.Cursor;
    }
}
