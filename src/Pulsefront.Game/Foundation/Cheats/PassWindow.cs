/*
 * Collects key presses in the text of TxtScreen, which is the window's only record of what was
 * typed. Created wires the keys, Show opens an emptied keypad, and Enter compares the text with
 * Password.
 */
namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>The developer's keypad: the right code switches the cheats on, until the scene is loaded again.</summary>
public sealed class PassWindow : Component
{
    public required IReadOnlyList<PrintSymbolButton> SymbolButtons { get; init; }
    public required PassActionButton ClearButton { get; init; }
    public required PassActionButton OkButton { get; init; }
    public required Label TxtScreen { get; init; }
    public required Node Cheats { get; init; }

    /// <summary>Without one, nothing is accepted.</summary>
    public string? Password { private get; init; }

    public void Show()
    {
        Clear();
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void Clear() => TxtScreen.Text = "";

    public void PrintSymbol(string symbol) => TxtScreen.Text += symbol;

    public void Enter()
    {
        // The match is exact, including case. On a mismatch the window stays open and the text
        // remains until Clear or the next Show.
        if (!string.IsNullOrEmpty(Password) && TxtScreen.Text == Password)
        {
            Cheats.SetActive(true);
            Hide();
        }
    }

    protected override void Created()
    {
        SymbolButtons.ForEach(button => button.OnClick += PrintSymbol);
        ClearButton.OnClick += Clear;
        OkButton.OnClick += Enter;
    }
}
