/*
 * Builds the code window from a display and a grid of twelve keys, and hands them to a PassWindow
 * together with the code and the cheats' node. Keys join the grid as they are created, so the
 * order of the statements is the layout: 1 to 9, then clear, 0 and OK in the last row.
 */
using Pulsefront.Game.Foundation.Cheats;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>The window in which a developer types the access code.</summary>
public static class Keypad
{
    private const int Columns = 3;
    private const float KeyHeight = 190;
    /// <summary>
    /// Three keys and the two gaps between them add up to exactly the window's inner width.
    /// </summary>
    private const float KeyWidth = (Spacing.WindowInside - (Columns - 1) * Spacing.Gap) / Columns;

    public static PassWindow AddKeypad(this Node canvas, string? code, Node cheats)
    {
        var window = canvas.Child("Keypad").Window(Texts.Get("Developer.Keypad"));
        var display = window.Body.Child("Display").Sized(Spacing.WindowInside, 170).Plate(Plates.Field);
        display.Child("Lock").Sized(80).Pinned(Align.Left, Spacing.Margin).Picture(Icons.Lock, Palette.Slate);
        var keys = window.Body.Child("Keys").Sized(Spacing.WindowInside, 0);
        keys.Add(new Grid { Columns = Columns, Gap = Spacing.Gap, FitsContent = true });

        // ToList creates the nine keys at once; left lazy, they would come after the clear key.
        var digits = "123456789".Select(Digit).ToList();
        var clear = Command("Developer.Clear", Palette.Red);
        digits.Add(Digit('0'));
        // The OK key is created inside this initializer, which makes it the twelfth and last.
        var keypad = window.Visual.Playing(Motions.PopIn(window.Body)).Add(new PassWindow
        {
            SymbolButtons = digits,
            ClearButton = clear,
            OkButton = Command("Developer.Ok", Palette.Green),
            TxtScreen = display.Child("Typed").Filling(Insets.Symmetric(150)).Text("", TextStyles.CardHeading.Sized(96)),
            Password = code,
            Cheats = cheats,
        });
        window.AddCloseButton().Clicked += keypad.Hide;
        return keypad;

        TextButtonParts Key(string text, Tone tone) => keys.Child(text).Sized(KeyWidth, KeyHeight).TextButton(text, tone);

        PrintSymbolButton Digit(char digit)
        {
            var key = Key($"{digit}", Palette.Blue);
            key.Label.Style = Palette.Blue.Lettering(96);
            return key.Node.Add(new PrintSymbolButton { Button = key.Button, TxtSymbol = key.Label, Symbol = $"{digit}" });
        }

        // The key does not know its command: that follows from the PassWindow property it is
        // assigned to.
        PassActionButton Command(string textKey, Tone tone)
        {
            var key = Key(Texts.Get(textKey), tone);
            return key.Node.Add(new PassActionButton { Button = key.Button });
        }
    }
}
