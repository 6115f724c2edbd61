namespace Pulsefront.Game.LevelMode.Upgrades;

/// <summary>A curve that climbs by a step per level up to a cap. Every period, the step itself grows.</summary>
public record UpgradeSettings
{
    public float StartValue { get; set; }
    public float UpgradeStatValueStep { get; set; }
    public float MaxValue { get; init; }
    public float ValueX { get; init; } = 1;
    public int IncreaseXAdditionPeriod { get; set => field = Math.Max(1, value); } = 1;
    public float IncreaseXAdditionValue { get; set; } = 1;

    /// <summary>A curve with the same start, step and period; its cap and addition are its type's own.</summary>
    public T GetClone<T>() where T : UpgradeSettings, new() => new()
    {
        StartValue = StartValue,
        UpgradeStatValueStep = UpgradeStatValueStep,
        ValueX = ValueX,
        IncreaseXAdditionPeriod = IncreaseXAdditionPeriod,
    };

    public void SetUpgradeSettings(
        float startValue, float upgradeStatValueStep, int increaseXAdditionPeriod, float increaseXAdditionValue) =>
        (StartValue, UpgradeStatValueStep, IncreaseXAdditionPeriod, IncreaseXAdditionValue) =
        (startValue, upgradeStatValueStep, increaseXAdditionPeriod, increaseXAdditionValue);

    /// <summary>Takes the steps 1 to <paramref name="level"/>.</summary>
    public float GetValueAtLevelWithOffset(int level) => Climb(firstStep: 1, level);

    /// <summary>Takes as many steps, but from the second on.</summary>
    public float GetValueAtLevel(int level) => Climb(firstStep: 2, level);

    public float GetNextLevelValue(float currentValue, int currentLevel)
    {
        var step = UpgradeStatValueStep * (ValueX + IncreaseXAdditionValue * (currentLevel / IncreaseXAdditionPeriod));
        return currentValue >= MaxValue ? currentValue : MathF.Max(0, MathF.Min(currentValue + step, MaxValue));
    }

    private float Climb(int firstStep, int steps) =>
        Enumerable.Range(firstStep, Math.Max(0, steps)).Aggregate(StartValue, GetNextLevelValue);
}
