using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Game.Services.Ads;

/// <summary>A rewarded video. It runs in real time and finishes by itself, unless it is skipped first.</summary>
public sealed class VideoOverlay : Overlay<AdsManager.VideoResult>
{
    private float _played;

    /// <summary>Carries the seconds played so far.</summary>
    public event Action<float>? OnProgress;

    public required float Duration { get; init; }

    public void Skip() => Answer(AdsManager.VideoResult.Skipped);

    protected override void Open(string? text)
    {
        base.Open(text);
        PlayTo(0);
    }

    protected override void Tick()
    {
        if (IsOpen)
        {
            PlayTo(_played + Time.RealDelta);
        }
    }

    private void PlayTo(float seconds)
    {
        _played = seconds;
        if (seconds < Duration)
        {
            OnProgress?.Invoke(seconds);
        }
        else
        {
            Answer(AdsManager.VideoResult.Finished);
        }
    }
}
