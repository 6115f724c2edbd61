using Pulsefront.Content.Services.Audio;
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

    /// <summary>
    /// Nearly every play of every sound leads the tune in some octave, be it a pulse heard a hundred times or a duel's shot
    /// heard a thousand.
    /// </summary>
    [Theory]
    [InlineData(false, "Pulse")]
    [InlineData(true, "Shot")]
    public void EverySoundIsHeardOverTheMusic(bool isDuel, string commonest)
    {
        var session = new ScriptedSession(seed: 1, minutes: isDuel ? 1.5 : 2, isDuel);
        var (sounds, music) = (session.Record(muted: AudioGroups.Music), session.Record(muted: AudioGroups.Sounds));
        var leads = ScriptedSession.LeadsOverMusic(sounds, music);

        Assert.Contains(commonest, leads.Select(sound => sound.Key));
        Assert.All(leads, sound =>
        {
            var heard = sound.Count(lead => lead >= 3);
            var least = string.Join(" ", sound.Order().Take(8).Select(lead => $"{lead:0.0}"));
            Assert.True(heard >= 0.9 * sound.Count(), $"{sound.Key}: {heard} of {sound.Count()} heard; least leads {least}");
        });
    }
}
