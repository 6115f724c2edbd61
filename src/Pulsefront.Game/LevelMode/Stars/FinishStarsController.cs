using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.LevelMode.Stars;

/// <summary>One star of the end screen.</summary>
public sealed record FinishStar(Node Visual, AudioModule? RevealSound = null)
{
    public void SetActive(bool isActive)
    {
        Visual.SetActive(isActive);
        if (Visual.IsActiveInHierarchy)
        {
            RevealSound?.Play();
        }
    }
}

/// <summary>Reveals the stars that the player has kept, one after another.</summary>
public sealed class FinishStarsController : Component
{
    private Tween? _reveal;

    public float StartDelay { get; init; } = 0.8f;
    public float AnimationsDelay { get; init; } = 0.5f;
    public required IReadOnlyList<FinishStar> Stars { get; init; }
    public required ProcessStarsController ProcessStarsController { get; init; }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public void PlayStarsAnimation()
    {
        foreach (var star in Stars)
        {
            star.SetActive(false);
        }
        StarAnimationSequence();
    }

    public void StarAnimationSequence()
    {
        _reveal?.Kill();
        var reveal = Tween.Sequence().Wait(StartDelay).TiedTo(this);
        foreach (var star in Stars.Take(ProcessStarsController.StarsCount))
        {
            reveal.Wait(AnimationsDelay).Call(() => star.SetActive(true));
        }
        _reveal = reveal;
    }
}
