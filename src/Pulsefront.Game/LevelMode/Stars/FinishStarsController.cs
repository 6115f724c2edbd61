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

    /// <summary>A lost level has drained its last star too, so it reveals none.</summary>
    public void PlayStarsAnimation(bool success)
    {
        _reveal?.Kill();
        foreach (var star in Stars)
        {
            star.SetActive(false);
        }
        if (success)
        {
            StarAnimationSequence();
        }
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
