using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Game.Services.Ads;

/// <summary>A rewarded video. It runs in real time and finishes by itself, unless it is skipped first.</summary>
public sealed class VideoOverlay : Overlay<AdsManager.VideoResult>
{
    public required float Duration { get; init; }

    public float Played { get; private set; }

    public void Skip() => Answer(AdsManager.VideoResult.Skipped);

    protected override void Attached() => OnOpen += _ => Played = 0;

    protected override void Tick()
    {
        if (!IsOpen)
        {
            return;
        }
        Played += Time.RealDelta;
        if (Played >= Duration)
        {
            Answer(AdsManager.VideoResult.Finished);
        }
    }
}
