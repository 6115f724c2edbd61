using Pulsefront.Testing.Campaigns;
using Pulsefront.Testing.Listening;

namespace Pulsefront.Game.Tests.Services.Audio;

public sealed class MixLevelTests
{
    /// <summary>The first minute of a new game, at full volume, as loud and as bright as the games that players know.</summary>
    [Fact]
    public void ANewGameSoundsAtAProperLevelWithoutLeaningOnTheLimiter()
    {
        using var game = TestGame.Start();
        using var recording = new Recording(game);

        new CampaignPlayer(game) { FrameSeconds = 1 / 60f }.Play(seconds: 60);
        var heard = MixFigures.Of(recording.Frames);

        Assert.InRange(heard.Lufs, -19, -13);
        Assert.InRange(heard.TruePeak, -12, -1);
        Assert.InRange(heard.ShareAbove1k, 0.08, 0.4);
        Assert.InRange(game.World.Audio.Limited.Seconds, 0, 1);
    }
}
