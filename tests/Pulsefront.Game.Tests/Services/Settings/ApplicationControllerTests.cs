/*
 * Starts a game at its loading screen and reads back the display settings that it has asked of the
 * platform.
 */
namespace Pulsefront.Game.Tests.Services.Settings;

public sealed class ApplicationControllerTests
{
    [Fact]
    public void TheFirstSceneAsksForVerticalSyncNoMultisamplingAndSixtyFramesASecond()
    {
        using var game = TestGame.StartAtLoadingScreen();

        Assert.Equal((1, 0, 60), (game.Platform.VSyncCount, game.Platform.AntiAliasing, game.Platform.TargetFrameRate));
    }
}
