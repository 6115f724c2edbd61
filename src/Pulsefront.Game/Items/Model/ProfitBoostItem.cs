using Pulsefront.Game.Services;

namespace Pulsefront.Game.Items.Model;

/// <summary>A timed boost of income. Its booster listens to the prototype, whose subscribers every copy inherits.</summary>
public sealed class ProfitBoostItem(int id, ItemVisualSettings visual) : ConsumableItemBase(id, visual)
{
    public event Action? OnConsume;

    public required float BoostValue { get; init; }

    /// <summary>In seconds.</summary>
    public required float Duration { get; init; }

    public required string BoosterNameKey { get; init; }

    public string BoosterName => Marquill.Localisation.GetLocalisedString(BoosterNameKey);

    public override string DisplayName => Visual.DisplayName.Format(MathF.Round(Duration / 60));

    public override void Consume() => OnConsume?.Invoke();
}
