/*
 * Exercises the narrator both as a tutorial stage uses it and by direct calls to Show and Hide.
 * Time is advanced by hand with Game.Run, so the tests can look at the state just before and just
 * after a delay. The active NarratorScreen instances are the evidence of what the player sees.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Narrator;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class NarratorTests : GuidanceFixture
{
    private static NarratorController Narrator => NarratorController.Instance!;

    private List<NarratorScreen> Shown => Game.FindAll<NarratorScreen>().FindAll(screen => screen.IsActive);

    [Fact]
    public void ATapCountsOnlyAfterItsDelayAndReportsTheStagesAction()
    {
        Begin(new TutorialInstructions
        {
            ActionType = TutorialActionType.labPoints,
            ActivationCondition = () => true,
            TargetInteractible = other => other is NarratorController,
            EnableNarrator = true,
            NarratorPhrase = NarratorPhraseType.lab_points_0,
            InvokeNarratorTutorialActionOnClick = true,
            FocusTarget = other => other is NarratorController,
            ShowFocusMask = true,
        });
        // This tap comes before the delay has passed and must be lost; the same tap a second later
        // finishes the stage.
        Game.ClickAt(Screen.Centre);
        Assert.False(Tutorial.Stages[0].IsFinished);
        Game.Run(1);
        Game.ClickAt(Screen.Centre);
        Game.Run(0.5f);
        Assert.True(Tutorial.Stages[0].IsFinished);
        Assert.Empty(Shown);
        // Once the stage is done, no control may remain at the centre to swallow taps.
        Assert.Null(Game.World.Controls.At(Screen.Centre));
    }

    [Fact]
    public void NoTapIsTakenInTheFirstSecond()
    {
        Narrator.Show(NarratorPhraseType.lab_points_0, 1, invokeTutorialActionOnClick: true, hideOnClick: true);
        // The runs add up to 0.95 s and then 1.05 s, so the two checks bracket the moment the
        // button appears.
        Game.Run(0.95f);
        Assert.False(Narrator.ClickToHideButton.Node.IsActive);
        Game.Run(0.1f);
        Assert.True(Narrator.ClickToHideButton.Node.IsActive);
    }

    [Fact]
    public void EveryPhraseStaysOnOneScreenEvenRightAfterAHide()
    {
        foreach (var (index, phrase) in Narrator.AvaiblePhrases.Index())
        {
            // Hiding before indices 0, 3, 6 and so on covers a phrase shown right after a hide as
            // well as one shown straight over another.
            if (index % 3 == 0)
            {
                Narrator.Hide();
            }
            Narrator.Show(phrase.PhraseType, 1, invokeTutorialActionOnClick: false, hideOnClick: false);
            Game.Run(1.1f);
            var text = Assert.Single(Shown).NoteText!;
            Assert.Equal(phrase.PhraseKey.ToString(), text.Text);
            // The text is revealed gradually, and 1.1 s must be enough for all of it.
            Assert.True(text.VisibleCharacters >= text.CharacterCount);
        }
    }

    [Fact]
    public void AMissingPhraseIsEmptyAndTheHideActionRunsOnce()
    {
        var hides = 0;
        Narrator.Show(NarratorPhraseType.sabotage, 1, invokeTutorialActionOnClick: true, hideOnClick: true, () => hides++);
        Assert.Equal("", Assert.Single(Shown).NoteText!.Text);
        Game.Click(Narrator.ClickToHideButton);
        Assert.Equal(1, hides);
        // The click has already hidden the narrator, so this second hide must not run the callback
        // again.
        Narrator.Hide();
        Assert.Equal(1, hides);
    }

    [Theory]
    [InlineData(-1200)]
    [InlineData(-200)]
    [InlineData(150)]
    public void TheCardKeepsClearOfTheTarget(float height)
    {
        Button.Node.At(-300, height);
        Tutorial.FocusMask!.Show(Button, Button.Node.Size, true, false);
        Narrator.Show(NarratorPhraseType.task_reward, 1, invokeTutorialActionOnClick: false, hideOnClick: false);
        Game.Run(1);
        // Growing the bounds demands a gap of 100 around the button, not merely that the two don't
        // overlap.
        Assert.False(Game.FindNode("Card").ScreenBounds.Overlaps(Button.Node.ScreenBounds.Grown(100)));
    }
}
