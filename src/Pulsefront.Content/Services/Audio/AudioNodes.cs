using Pulsefront.Game.Services.Haptics;

namespace Pulsefront.Content.Services.Audio;

// Inside the namespace, where the type Audio wins over the namespace of that name.
using Pulsefront.Game.Services.Audio;

/// <summary>The words with which scenes get their sound.</summary>
public static class AudioNodes
{
    /// <summary>Gives the node a player for an entry of <see cref="Sounds"/>. A node can have several.</summary>
    public static AudioModule Sound(this Node node, Audio sound) =>
        node.Add(new AudioModule { AudioName = sound.AudioName, AudioSource = node.Add(new AudioSource()) });

    /// <summary>Plays other music than the map's for as long as the node is active.</summary>
    public static SceneMusic Music(this Node node, Audio music) => node.Add(new SceneMusic { AudioName = music.AudioName });

    /// <summary>Adds the sound table, the haptics and the music, which outlive the scene.</summary>
    public static void AddAudioServices(this Node scene)
    {
        var audio = scene.Child("Audio");
        audio.Add(new GlobalAudioController { GlobalAudioSettings = Sounds.Table });
        audio.Add(new SavedVolume { GroupName = AudioGroups.Sounds.Name });
        audio.Add(new SavedVolume { GroupName = AudioGroups.Music.Name });
        audio.Add(new TapticController());

        var music = scene.Child("Music");
        music.Add(new MusicController { AudioModule = music.Sound(Sounds.MapMusic) });
    }
}
