/*
 * Adds the smaller pieces around a level, each method hanging its part on the node it is called
 * on. Two of them make screens, one asking whether to continue and one waiting for a tap. The
 * other two serve PlayKit.AddPanel, which adds the lab counter first and the coach last, because
 * the coach's hands are attached to a slot and a buy button that must already exist.
 */
using Pulsefront.Content.Guidance;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Tutorials;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The small pieces around a level: its counter, the newcomer's hands and the screens that can precede it.</summary>
public static class PlayScreens
{
    public static ContinueLevelScreen AddContinueScreen(this Node windows)
    {
        var window = windows.Child("Continue").Window(Texts.Get("LevelPlay.ContinueTitle"));
        window.Body.Child().Sized(Spacing.WindowInside, 0).Paragraph(Texts.Get("LevelPlay.ContinueQuestion"), TextStyles.Body);
        var row = window.Body.Child().Sized(0, Spacing.ButtonHeight).Row();
        // Answer adds its button to the row when called, so the order of these two assignments is
        // the order on screen: start over, then continue.
        return window.RunBy(new ContinueLevelScreen
        {
            CancelButton = Answer("LevelPlay.StartOver", Palette.Red),
            ContinueButton = Answer("LevelPlay.Continue", Palette.Green),
        });

        Button Answer(string key, Tone tone) =>
            row.Child().Sized(460, Spacing.ButtonHeight).TextButton(Texts.Get(key), tone).Button;
    }

    public static PanelBase AddTapToPlayScreen(this Node windows)
    {
        var node = windows.Child("TapToPlay").Filling();
        // The cover fills the node, so a tap anywhere on it hides the panel. It is a separate
        // child that starts inactive, and the panel gets it as its visual.
        var cover = node.Child("Visual").Filling().Inactive().BlankButton(null);
        cover.Top.Child().Sized(1000, 150).Pinned(Align.Bottom, 0, 180).Breathing()
            .Text(Texts.Get("LevelPlay.TapToPlay"), TextStyles.Banner);
        var panel = node.Panel(new PanelBase(), cover.Node, silent: true);
        cover.Button.Clicked += panel.Hide;
        return panel;
    }

    internal static (CounterUI Counter, Node Icon) AddLabCounter(this Node levelScreen)
    {
        var node = levelScreen.Child("LabPoints").Sized(330, 96).Pinned(Align.TopLeft, Spacing.Margin + 16, 64);
        var (label, icon) = node.CurrencyPill(Icons.Flask);
        // Both tracks end at rest, the icon at 0 degrees and the label white, so a label meant to
        // be another colour would lose it after the first shake.
        var shake = new Clip("NotEnough", 0.4f)
            .Turn(icon, [0, 14, -14, 10, -6, 0])
            .Tint(color => label.Color = color, [Palette.Red.Light, Palette.Red.Light, Palette.White]);
        // The braces after Interaction set Focus on the object the counter already has and do not
        // create a new one.
        var counter = new CounterUI
        {
            TxtCount = label,
            NotEnoughAnimations = node.Add(new ClipPlayer(shake)),
            Interaction = { Focus = TutorialFocus.Around(node) },
        };
        return (node.Add(counter), icon);
    }

    internal static void AddCoach(this Node tray, Inventory inventory, BuyVirusButton firstButton)
    {
        var buyHand = firstButton.Button.Node.Child("BuyHand").Ordered(DrawOrders.Hud + 2).At(110, 0).Hand().ClickHint;
        // Needs an inventory with at least one slot, or the index throws. The order is one above
        // that of the icons in PlayKit, so the hand is drawn over them.
        var dragHand = inventory.InventorySlots[0].Node.Child("DragHand").Ordered(DrawOrders.Hud + 2).Inactive();
        dragHand.Child().Sized(170).Pivoted(new Vector2(0.37f, 0.95f)).Picture(PeopleArt.HandPressed);
        // The doubled end points make the hand wait at the slot, travel up and to the right, and
        // wait again. It is transparent at both ends of the loop, which hides the jump back.
        dragHand.Playing(new Clip("Drag", 1.8f).Looping()
            .Move(dragHand, [default, default, new(490, 880), new(490, 880)]).Fade(dragHand, [0, 1, 1, 1, 1, 1, 0]));
        tray.Add(new FirstLevelCoach { Inventory = inventory, BuyHand = buyHand, DragHand = dragHand });
    }
}
