namespace Pulsefront.Game.Services.Audio;

/// <summary>Plays the music for the whole run, and muffles it while a screen asks for that.</summary>
public sealed class MusicController : Component
{
    private const float InactiveLowpassValue = 10;

    private string? _usualMusic;
    private bool _hasStarted;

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

    // Scoring the tune takes the better part of a second of a core, which would come out of the loading behind which the
    // controller is made; so the tune waits for the next scene's first picture. It could not be heard sooner in any case.
    protected override void Started()
    {
        if (Instance == this)
        {
            var loading = World.Scenes.Active.Name;
            World.Scenes.Loaded.Subscribe(name =>
            {
                if (name != loading && !_hasStarted)
                {
                    // A tween made now steps in the next frame, after the scene's first picture.
                    _hasStarted = true;
                    Tween.After(0, StartUsualMusic).TiedTo(this);
                }
            }, this);
        }
    }

    private void StartUsualMusic()
    {
        if (!AudioModule.CurrentAudioSource.IsPlaying)
        {
            SetMusic(null);
        }
    }

    // A panel that dies with its scene never closes, and would leave the music muffled.
    private void SceneLeaving() => SetLowpass(false);
}
