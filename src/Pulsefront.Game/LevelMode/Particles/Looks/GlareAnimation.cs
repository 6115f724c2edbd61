namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>The shine on a particle that has a partner to merge with. The two of a pair shine on different layers.</summary>
public sealed class GlareAnimation : Component
{
    private bool _isPlay;
    private bool _isFirst;

    public int? FirstLayer { get; init; }
    public int? SecondLayer { get; init; }

    public void Play(bool isFirst)
    {
        (_isPlay, _isFirst) = (true, isFirst);
        PlayAnimation(isFirst);
    }

    public void Stop()
    {
        _isPlay = false;
        StopAnimation();
    }

    public void Pause() => StopAnimation();

    public void Continue()
    {
        if (_isPlay)
        {
            PlayAnimation(_isFirst);
        }
    }

    public void PlayAnimation(bool isFirst)
    {
        Node.DrawOrder = isFirst ? FirstLayer : SecondLayer;
        Node.SetActive(true);
    }

    public void StopAnimation() => Node.SetActive(false);
}
