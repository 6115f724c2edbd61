namespace Pulsefront.Game.Services.Ads;

/// <summary>The component that knows which state is being played, for the video's analytics event.</summary>
public interface IActiveStateSource
{
    /// <summary>The active state's displayed name and unlock number, if there is one.</summary>
    (string Name, int UnlockNumber)? ActiveState { get; }
}
