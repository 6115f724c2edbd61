namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>The shine on a particle that has a partner to merge with. The two of a pair shine on different layers.</summary>
public sealed class GlareAnimation : Component
{
    private bool _isPlay;

    public int? FirstLayer { get; init; }
    public int? SecondLayer { get; init; }

    public void Play(bool isFirst)
    {
        Node.DrawOrder = isFirst ? FirstLayer : SecondLayer;
        Node.SetActive(_isPlay = true);
    }

    public void Stop() => Node.SetActive(_isPlay = false);

    public void Pause() => Node.SetActive(false);

    public void Continue() => Node.SetActive(_isPlay);
}
