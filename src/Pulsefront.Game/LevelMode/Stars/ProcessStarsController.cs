/*
 * Maps the share of time left to one draining star and its fill. Timer calls Reset for a new level
 * and SetValue as time passes; FinishStarsController reads StarsCount to know how many stars to
 * reveal.
 */
namespace Pulsefront.Game.LevelMode.Stars;

/// <summary>Three stars that drain one after another with the share of time left.</summary>
public sealed class ProcessStarsController : Component
{
    /// <summary>
    /// Index of the draining star, null between Reset and the next SetValue.
    /// </summary>
    private int? _currentStar;

    /// <summary>In the order in which they are lost.</summary>
    public required IReadOnlyList<ProcessStar> Stars { get; init; }

    public float ThreeStarsGiven { get; init; } = 0.7f;
    public float TwoStarsGiven { get; init; } = 0.3f;

    public int StarsCount => Stars.Count - (_currentStar ?? 0);

    public void Reset()
    {
        _currentStar = null;
        foreach (var star in Stars)
        {
            star.Reset();
        }
    }

    public void SetValue(float timePart)
    {
        // Needs three stars. A share of 0.5 picks star 1 with the range 0.3 to 0.7, so it shows
        // half full and StarsCount is 2.
        var (index, empty, full) = timePart >= ThreeStarsGiven ? (0, ThreeStarsGiven, 1)
            : timePart >= TwoStarsGiven ? (1, TwoStarsGiven, ThreeStarsGiven)
            : (2, 0, TwoStarsGiven);
        TrySetCurrentStar(index);
        Stars[index].SetValue(Mathf.InverseLerp(empty, full, timePart));
    }

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    private void TrySetCurrentStar(int index)
    {
        if (_currentStar == index)
        {
            return;
        }
        if (_currentStar is { } previous)
        {
            Stars[previous].Deactivate();
        }
        _currentStar = index;
        Stars[index].Activate();
        for (var i = 0; i < Stars.Count; i++)
        {
            // Settles all the bars on a change, so skipped stars end up empty, and later ones
            // refill if the share has risen.
            Stars[i].SetValue(i < index ? 0 : 1);
        }
    }
}
