namespace Pulsefront.Engine.Tweening;

/// <summary>A tween that only calls at the end of each loop.</summary>
internal sealed class Timer(float seconds, Action action) : Tween(seconds)
{
    private protected override bool IsShownOnlyAtEnd => true;

    private protected override void Show(float time, bool isAtEnd, bool isBackwards)
    {
        if (isAtEnd)
        {
            action();
        }
    }
}
