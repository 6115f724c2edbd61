/*
 * Checks which music plays, and how loud, as scenes change. The boot scene brings the audio
 * services, the map scene has no music of its own, and the duel scene has ActionMusic; tests load
 * them in turn and look at the voices and mixer values.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Tests.Services.Audio;

public sealed class MusicTests
{
    private readonly BareScene _scene = new(
        build: null,
        ("boot", scene => scene.AddAudioServices()),
        ("map", scene => scene.Child("Map")),
        ("duel", scene => scene.Music(Sounds.ActionMusic)));

    private IEnumerable<string> Playing => _scene.World.Audio.Playing.Select(voice => voice.Clip.Name);

    [Fact]
    public void TheMusicRunsOnThroughSceneLoadsAndGivesWayToAScenesOwn()
    {
        _scene.Load("boot");
        _scene.Load("map");
        _scene.Load("boot");
        // Heard lists what was started, so a single name proves that no load began the music
        // again.
        Assert.Equal("MapMusic", _scene.Heard);

        _scene.Load("duel");
        Assert.Equal(["ActionMusic"], Playing);

        _scene.Load("map");
        Assert.Equal(["MapMusic"], Playing);
    }

    [Fact]
    public void LeavingASceneEndsItsMufflingAndItsHeldSoundsButLetsAClickRingOut()
    {
        _scene.Load("boot");
        MusicController.Instance!.SetLowpass(true);
        _scene.Node.Sound(Sounds.Connecting).Play();
        _scene.Node.Sound(Sounds.Click).Play();
        Assert.Equal(100, _scene.World.Audio.GetFloat(AudioGroups.Music.FilterParameter!));

        _scene.Load("map");

        Assert.Equal(10, _scene.World.Audio.GetFloat(AudioGroups.Music.FilterParameter!));
        Assert.Equal(["Click", "MapMusic"], Playing.Order());
    }

    [Fact]
    public void TheMusicWaitsBehindTheLoadingScreenUntilTheNextSceneHasShownItself()
    {
        _scene.Load("boot");
        _scene.Run(2);
        Assert.Empty(Playing);

        // Loaded through the world to step single frames: the first stays silent and the second
        // starts the music.
        _scene.World.Scenes.Load("map");
        _scene.World.RunFrame(0.02f);
        Assert.Empty(Playing);

        _scene.World.RunFrame(0.02f);
        Assert.Equal(["MapMusic"], Playing);
    }

    /// <summary>
    /// Half way gives 10 · log10(0.5) = -3.0103 decibels; zero, which has no logarithm, gives -80.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.5f, -3.0103f)]
    public void ASavedVolumeHoldsFromTheBootSceneOn(float position, float decibels)
    {
        _scene.Store.SetFloat(AudioGroups.Music.Name, position);

        _scene.Load("boot");

        Assert.Equal(decibels, _scene.World.Audio.GetFloat(AudioGroups.Music.Name)!.Value, 0.001f);
    }
}
