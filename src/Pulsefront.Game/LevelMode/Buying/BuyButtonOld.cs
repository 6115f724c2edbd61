using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>A button that sells something and keeps a record of it.</summary>
public abstract class BuyButtonOld<T> : SavableBase<T> where T : SavingData, new()
{
    public required Button Button { get; init; }

    public abstract void Buy_ClickHandler();

    protected sealed override void Attached() => Button.Clicked += Buy_ClickHandler;
}
