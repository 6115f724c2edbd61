using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Particles.Visuals;

/// <summary>A sound that many share, and that keeps a silence after each time however often it is asked for.</summary>
public sealed class SparseSound(AudioModule audio, float silence)
{
    private double _silentUntil;

    public void Play()
    {
        if (Time.Elapsed >= _silentUntil)
        {
            _silentUntil = Time.Elapsed + silence;
            audio.Play();
        }
    }
}
