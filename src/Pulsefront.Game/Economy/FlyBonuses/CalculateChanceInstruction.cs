namespace Pulsefront.Game.Economy.FlyBonuses;

/// <summary>A roll without streaks: each window of tries has exactly one success, by luck or else at its last try.</summary>
public class CalculateChanceInstruction
{
    private float _chance;
    private int _allowedTriesCount;
    private bool _hadSuccessfullTry;

    protected int CurrentTriesCount { get; set; }

    /// <summary>The chance must be above 0.</summary>
    public void SetChance(float chance) => Begin(chance, (int)MathF.Round(1 / chance));

    public void SetTriesCount(int triesCount) => Begin(1f / triesCount, triesCount);

    public bool IsSuccess()
    {
        var isLucky = Rng.Value <= _chance;
        var isLastTry = ++CurrentTriesCount >= _allowedTriesCount;
        var isSuccess = !_hadSuccessfullTry && (isLucky || isLastTry);
        _hadSuccessfullTry |= isSuccess;
        if (isLastTry)
        {
            RestartWindow();
        }

        return isSuccess;
    }

    private void Begin(float chance, int triesCount)
    {
        (_chance, _allowedTriesCount) = (chance, triesCount);
        RestartWindow();
    }

    private void RestartWindow() => (CurrentTriesCount, _hadSuccessfullTry) = (0, false);
}
