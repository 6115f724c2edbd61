/*
 * Tests the hand, the mask and the helper on the fixture's small scene, without playing a real
 * game. The tutorial's hint and mask are driven directly through EnableHint, Show and Hide, and
 * the helper through requests from the two props. Results are read from what a player would
 * notice: where the hand is, whether a mask is active, which control can be reached and whether
 * the help text shows.
 */
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class HintTests : GuidanceFixture
{
    private const string HelpText = "Small microbe";

    /// <summary>
    /// Looked up afresh on each read, so a condition passed to RunUntil sees the hand move.
    /// </summary>
    private Vector2 Hand => Game.FindNode("Hand").ScreenPosition;
    private bool IsMasked => Game.FindAll<MaskPanel>().Exists(mask => mask.IsActive);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HandAndMaskFollowATargetOfTheMapInEitherSpace(bool useScreenSpace)
    {
        var target = Game.World.Scenes.Active.Child().Add(new TutorialConnectionFocusTarget());
        Tutorial.Hint!.EnableHint([target], TutorialHintType.click, useScreenSpace, convertFromWorldToScreen: true);
        Tutorial.FocusMask!.Show(target, new Vector2(200), useScreenSpace, convertFromWorldToScreen: true);
        // Target and camera move only after the hint and mask are up, so a position taken once at
        // the start would fail.
        target.Node.At(1, 2);
        Camera.Main!.Node.At(-0.5f, 1);
        Game.Run(0.5f);

        Assert.InRange(Vector2.Distance(target.Node.ScreenPosition, Hand), 0, 0.1f);
        // The opening is 200 wide, 100 to each side of its centre. At 90 nothing blocks the map;
        // at 110 the mask does.
        Assert.Null(Game.World.Controls.At(target.Node.ScreenPosition + new Vector2(90, 0)));
        Assert.IsType<MaskBlocker>(Game.World.Controls.At(target.Node.ScreenPosition + new Vector2(110, 0)));
    }

    [Fact]
    public void ADragNeedsBothEndsAndRepeats()
    {
        // With one end missing there is no path to show, so the hint stays hidden.
        Tutorial.Hint!.EnableHint([Button, null], TutorialHintType.move_to, true, false);
        Game.Run(0.1f);
        Assert.False(Tutorial.Hint.IsHintVisible);

        Tutorial.Hint.EnableHint([Button, Dot], TutorialHintType.move_to, true, false);
        // Reaching the right end and then being near the left one again proves that the drag
        // starts over.
        Game.RunUntil(() => Hand.X > Dot.Node.ScreenPosition.X - 20);
        Game.RunUntil(() => Hand.X < Button.Node.ScreenPosition.X + 20);
    }

    /// <summary>
    /// The pauses place the second order before, early in or later in the mask's change, where a
    /// leftover animation could otherwise decide the final state.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void TheMaskEndsAsItWasLastToldHoweverSoonThatCame(float pause)
    {
        var mask = Tutorial.FocusMask!;
        mask.Show(Button, Button.Node.Size, false, false);
        Game.Run(0.5f);
        mask.Show(Dot, Dot.Node.Size, true, false);
        Game.Run(pause);
        mask.Hide();
        Game.Run(1);
        Assert.False(IsMasked);

        mask.Show(Dot, Dot.Node.Size, true, false);
        Game.Run(0.5f);
        mask.Hide();
        Game.Run(pause);
        mask.Show(Button, Button.Node.Size, true, false);
        Game.Run(1);
        // The last order was to show the button: the mask must be fully opaque, with only the
        // button inside its opening and the dot shut out.
        Assert.Equal((1, true, false), (mask.ScreenSpaceMask.Visual!.Opacity, Reaches(Button), Reaches(Dot)));
    }

    [Fact]
    public void TheHelperKeepsItsDelayThroughRepeatsServesTheWeightierAndObeysTheLock()
    {
        var helper = Game.Find<PlayerHelper>();
        helper.Init();
        Dot.HelpPriority = 1;
        for (var i = 0; i < 3; i++)
        {
            Assert.False(Game.Shows(HelpText));
            // Asked at 0, 0.5 and 1 second, the 1.2 second delay must still run from the first
            // request and end before 1.5. If each repeat restarted it, the text would not show by
            // then. The button asks without delay, yet has to wait behind the dot's higher
            // priority.
            Dot.AskForHelp(1.2f);
            Button.AskForHelp(0);
            Game.Run(0.5f);
        }
        // Completing the lighter request must leave the dot's hint in place.
        Button.CompleteHelp();
        Assert.Equal((Foot(Dot), true), (Hand, Game.Shows(HelpText)));

        Dot.CompleteHelp();
        Button.AskForHelp(0);
        Game.Run(0.5f);
        Assert.Equal((Foot(Button), true), (Hand, Game.Shows(HelpText)));

        // The lock takes down the hint that is showing and also refuses a new request without
        // delay.
        helper.DisallowAction();
        Dot.AskForHelp(0);
        Game.Run(0.5f);
        Assert.False(helper.Hint.IsHintVisible || Game.Shows(HelpText));
    }

    /// <summary>A hand on the screen taps the foot of its target, leaving the middle readable.</summary>
    private static Vector2 Foot(Prop prop)
    {
        // For a face from (100, 200) to (300, 260) the result is (200, 200): centred across, at
        // the lower edge.
        var face = prop.Interaction.Focus.PointForHint!.ScreenBounds;
        return face.Centre with { Y = face.Min.Y };
    }

    /// <summary>
    /// PointOf yields no point when the prop cannot be clicked, as when the mask lies over it.
    /// </summary>
    private bool Reaches(Prop prop) => Game.PointOf(prop.Node) is not null;
}
