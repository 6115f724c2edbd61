namespace Pulsefront.Game.Services.Audio;

/// <summary>Plays the music for the whole run, and muffles it while a screen asks for that.</summary>
public sealed class MusicController : Component
{
    private const float InactiveLowpassValue = 10;

    private string? _usualMusic;

    public static MusicController? Instance => Singleton<MusicController>.OrNull;

    public required AudioModule AudioModule { get; init; }
    public string ParameterName { get; init; } = "Highpass";
    public float ActiveLowpassValue { get; init; } = 100;

    public void SetLowpass(bool isSet) => World.Audio.SetFloat(ParameterName, isSet ? ActiveLowpassValue : InactiveLowpassValue);

    public void TestTrue() => SetLowpass(true);

    public void TestFalse() => SetLowpass(false);

    /// <summary>Changes to another entry of the sound table, or with none back to the usual one.</summary>
    public void SetMusic(string? audioName)
    {
        _usualMusic ??= AudioModule.AudioName;
        audioName ??= _usualMusic;
        if (audioName != AudioModule.AudioName || !AudioModule.CurrentAudioSource.IsPlaying)
        {
            AudioModule.AudioName = audioName;
            AudioModule.Play();
        }
    }

    protected override void Created()
    {
        if (Singleton<MusicController>.ClaimAndKeep(this))
        {
            World.Scenes.Leaving.Subscribe(SceneLeaving);
        }
    }

    protected override void Started()
    {
        if (Instance == this)
        {
            SetMusic(AudioModule.AudioName);
        }
    }

    // A panel that dies with its scene never closes, and would leave the music muffled.
    private void SceneLeaving() => SetLowpass(false);
}
