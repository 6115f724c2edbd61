/*
 * Turns button clicks into typed events: the base class hooks the click in Created, and each
 * subclass's handler decides what to raise, a bare signal or its symbol.
 */
namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>A key of the developer's keypad.</summary>
public abstract class PassWinButton : Component
{
    public required Button Button { get; init; }

    protected abstract void ClickHandler();

    protected override void Created() => Button.Clicked += ClickHandler;
}

/// <summary>The keypad's Clear or OK.</summary>
public sealed class PassActionButton : PassWinButton
{
    public event Action? OnClick;

    protected override void ClickHandler() => OnClick?.Invoke();
}

/// <summary>A digit of the keypad.</summary>
public sealed class PrintSymbolButton : PassWinButton
{
    public event Action<string>? OnClick;

    public required Label TxtSymbol { get; init; }
    public required string Symbol { get; init; }

    protected override void Attached() => TxtSymbol.Text = Symbol;

    /// <summary>
    /// Sends Symbol, not the label's text; with no subscriber the click does nothing.
    /// </summary>
    protected override void ClickHandler() => OnClick?.Invoke(Symbol);
}
