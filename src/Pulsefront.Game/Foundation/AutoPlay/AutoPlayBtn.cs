/*
 * Passes clicks to the auto-player and takes the look of the two buttons from its start and stop
 * events, so they also follow a start or stop that came from elsewhere.
 */
using Pulsefront.Game.Challenge.Bot;

namespace Pulsefront.Game.Foundation.AutoPlay;

/// <summary>The start and the stop button of an auto-player, of which one shows.</summary>
public sealed class AutoPlayBtn : Component
{
    public required AutoPlayer AutoPlayer { get; init; }
    public required Button StartPlayerBtn { get; init; }
    public required Button StopPlayerBtn { get; init; }

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
        {
            AutoPlayer.StartWork();
        }
        else
        {
            AutoPlayer.StopWork(pausedByPlayer: true);
        }
    }

    public void SetPlayingVisual(bool isPlaying)
    {
        StartPlayerBtn.Node.SetActive(!isPlaying);
        StopPlayerBtn.Node.SetActive(isPlaying);
    }

    protected override void Created()
    {
        // Subscribed before SetPlaying below, so that an event raised by that first start or stop
        // already reaches the buttons.
        AutoPlayer.OnStartWork += () => SetPlayingVisual(true);
        AutoPlayer.OnStopWork += () => SetPlayingVisual(false);
        SetPlaying(AutoPlayer.EnableOnStart);
        StartPlayerBtn.Clicked += () => SetPlaying(true);
        StopPlayerBtn.Clicked += () => SetPlaying(false);
    }
}
