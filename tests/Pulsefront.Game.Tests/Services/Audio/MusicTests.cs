using Pulsefront.Content.Services.Audio;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Tests.Services.Audio;

public sealed class MusicTests
{
    private readonly AudioStage _stage = new(
        ("boot", scene => scene.AddAudioServices()),
        ("map", scene => scene.Child("Map")),
        ("duel", scene => scene.Music(Sounds.ActionMusic)));

    private IEnumerable<string> Playing => _stage.World.Audio.Playing.Select(voice => voice.Clip.Name);

    [Fact]
    public void TheMusicRunsOnThroughSceneLoadsAndGivesWayToAScenesOwn()
    {
        _stage.Load("boot");
        _stage.Load("map");
        _stage.Load("boot");
        Assert.Equal("MapMusic", _stage.Heard);

        _stage.Load("duel");
        Assert.Equal(["ActionMusic"], Playing);

        _stage.Load("map");
        Assert.Equal(["MapMusic"], Playing);
    }

    [Fact]
    public void LeavingASceneEndsItsMufflingAndItsHeldSoundsButLetsAClickRingOut()
    {
        _stage.Load("boot");
        MusicController.Instance!.SetLowpass(true);
        _stage.Node.Sound(Sounds.Connecting).Play();
        _stage.Node.Sound(Sounds.Click).Play();
        Assert.Equal(100, _stage.World.Audio.GetFloat(AudioGroups.Music.FilterParameter!));

        _stage.Load("map");

        Assert.Equal(10, _stage.World.Audio.GetFloat(AudioGroups.Music.FilterParameter!));
        Assert.Equal(["MapMusic", "Click"], Playing);
    }

    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.5f, -3.0103f)]
    public void ASavedVolumeHoldsFromTheBootSceneOn(float position, float decibels)
    {
        _stage.World.Store.SetFloat(AudioGroups.Music.Name, position);

        _stage.Load("boot");

        Assert.Equal(decibels, _stage.World.Audio.GetFloat(AudioGroups.Music.Name)!.Value, 0.001f);
    }
}
