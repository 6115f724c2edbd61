namespace Pulsefront.Game.Items.Bonuses;

/// <summary>A fixed effect of an equipped item on the laboratory's values.</summary>
public abstract class ItemAdditionalPerkBase
{
    public required string DescriptionKey { get; init; }

    public abstract float Value { get; }

    /// <summary>Whether an item lists it. Equipping activates it either way.</summary>
    public virtual bool IsActive => true;

    public virtual void Activate() => ItemPerksController.Instance.AddBonusValue(this, Value);

    public virtual void Deactivate() => ItemPerksController.Instance.RemoveBonusValue(this, Value);

    public abstract string GetDescription();
}
