/*
 * Checks how labels read tags, wrap and shrink their text, and how a text field takes typing,
 * selection and clicks elsewhere. All nodes are made by NewNode under one canvas of a game that is
 * set up for each test. Input goes through the game's simulated keys and pointer, so focus and
 * caret act as in play.
 */
using Pulsefront.Content.Theme;

namespace Pulsefront.Game.Tests.Theme;

public sealed class LetteringTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(scene => scene.Child("Canvas").Overlay(DrawOrders.Hud));

    private Node NewNode() => _game.FindNode("Canvas").Child();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A break and a sprite count as one character each, so the first text has a, b, break and
    /// sprite: 4. A stray closing tag vanishes, while a broken tag counts letter by letter. The
    /// last sign of the fifth text is two UTF-16 units but one character.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>ab</color><br><sprite name=\"lab\">", 4)]
    [InlineData("</color>a", 1)]
    [InlineData("<color=#f>", 10)]
    [InlineData("<sprite name=\"none\">", 20)]
    [InlineData("a<<>\U0001F9A0", 5)]
    [InlineData("", 0)]
    public void TagsAreReadAndBrokenOnesShowAsWritten(string text, int characters)
    {
        var label = NewNode().Sized(400, 100).Text(text, TextStyles.Body);

        _game.Screenshot(100);

        Assert.Equal(characters, label.CharacterCount);
    }

    [Fact]
    public void LongTextWrapsAndShrinksIntoItsBox()
    {
        var label = NewNode().Sized(400, 200).Paragraph(string.Join(' ', Enumerable.Repeat("sneeze", 20)), TextStyles.Body);

        Assert.InRange(label.TextBounds.Width, 300, 400.01f);
        Assert.InRange(label.TextBounds.Height, 150, 200.01f);
    }

    [Fact]
    public void ATextFieldTakesPlainTextUpToItsLimitUntilAClickElsewhere()
    {
        var field = NewNode().Sized(900, 128)
            .TextField((label, caret) => new TextField { Label = label, Caret = caret, MaxLength = 6 });
        var ended = new List<string>();
        field.EditingEnded += ended.Add;

        _game.Click(field);
        // The line break is dropped and six characters fit, giving "<br>xy". Left puts the caret
        // before the y and Backspace removes the x, which leaves "<br>y". The "!" is lost, because
        // the click has ended the editing.
        _game.Type("<br>\nxyz");
        _game.PressKey(Key.Left);
        _game.PressKey(Key.Backspace);
        _game.ClickAt(Vector2.One);
        _game.Type("!");

        Assert.Equal(["<br>y"], ended);
        Assert.Equal(5, field.Label.CharacterCount);
        Assert.False(_game.Platform.IsTextEntryActive);
    }

    [Fact]
    public void SelectingAllMarksWhatTheNextLetterReplacesAndAHeldEditOutlastsClicksElsewhere()
    {
        var field = NewNode().Sized(900, 128).TextField((label, caret) => new TextField { Label = label, Caret = caret });
        field.EndsOnClickElsewhere = false;
        _game.Click(field);
        _game.Type("Bob");
        _game.PressKey(Key.SelectAll);
        _game.ClickAt(Vector2.One);

        Assert.True(field.IsEditing && field.IsSelected && field.Selection!.IsActive);
        Assert.Equal(1, field.Label.Node.Opacity);
        // The first letter replaces the marked "Bob" and clears the selection, and the others
        // follow it.
        _game.Type("Ann");
        Assert.Equal(("Ann", false), (field.Text, field.Selection.IsActive));
    }
}
