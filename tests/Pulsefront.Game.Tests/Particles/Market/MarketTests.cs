/*
 * Plays the particle market from its unlocking to buying, equipping, previewing and naming skins,
 * including the tutorial's restrictions on it. Skins are reached by row through SkinRow, with row
 * 0 owned and equipped at the start. Most tests begin at the county choice and open the screen
 * directly, while others first reach the point where its button works. Reports collects the
 * tutorial actions that controls announce, so a test can check both that an action happened and
 * that blocked ones stayed silent.
 */
using Pulsefront.Content.Art;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Market;
using static Pulsefront.Game.Particles.Market.VirusSkinBuyButtonState;

namespace Pulsefront.Game.Tests.Particles.Market;

public sealed class MarketTests
{
    [Fact]
    public void TheMarketOpensWithTheFirstParticleOfTheFifthStateAndStaysOpen()
    {
        using var game = TestGame.WithStatesUnlocked(5);
        // Clicks the place where the button is, since the market is still locked and must not
        // open.
        game.ClickAt(game.Find<ShowParticleMarketButton>().Node.ScreenBounds.Centre);
        Assert.False(game.Find<ParticleMarketScreen>().IsActive);

        game.Buy(game.NextToBuy(game.NewestState)!);
        game.QuitAndRestart();
        game.Settle().Click<ShowParticleMarketButton>();

        Assert.True(game.Find<ParticleMarketScreen>().IsShown);
    }

    [Fact]
    public void ASkinIsPricedInGoldAndSoldOnlyForItsWholePrice()
    {
        using var game = TestGame.AtCountyChoice();
        game.Find<ParticleMarketScreen>().Show();
        var row = game.SkinRow(1);
        Assert.StartsWith("<sprite name=\"gold\">", row.TxtPrice.Text);

        game.Gold = row.Price - 1;
        game.Settle().Click(row.BuyButton);
        // The handler is also called directly, so the refusal must come from the purchase itself
        // and not only from the button.
        row.OnBuyHandler();
        Assert.False(row.VirusSkin.Bought);
        Assert.Equal(row.Price - 1, game.Gold);

        game.BuySkin(1);
        game.Click(row.BuyButton);
        Assert.Equal(0, game.Gold);
        // Buying equips the skin at once and frees the previous one, and the second click on its
        // button changed nothing. The third skin stays locked.
        Assert.Equal([Equip, Equipped, VirusSkinBuyButtonState.Lock], States(game));

        // A press without a release is enough to equip.
        game.PressAt(game.Reach(game.SkinRow(0).BuyButton.Node));
        Assert.Equal([Equipped, Equip, VirusSkinBuyButtonState.Lock], States(game));
    }

    [Fact]
    public void ABoughtSkinKeepsItsNameAndShowsOnNewParticlesOnly()
    {
        using var game = TestGame.WithMarketOpen();
        // Picked before the skin is bought, so it must keep its old look and income.
        var older = game.NewestState.Viruses.First(dot => dot.IsBought);
        game.BuySkin(2);
        Assert.True(game.Shows("Base gold 130%") && game.Shows("Base speed 130%"));
        game.Click(game.Find<ParticleMarketScreen>().SetSkinNameField);
        game.Type("<br>Sir Itchington III");
        game.Click<CloseParticleMarketButton>();

        var newer = game.Settle().NextToBuy(game.NewestState)!;
        game.Buy(newer);
        game.Frame();
        Assert.Equal((false, true), (IsParasite(older), IsParasite(newer)));
        Assert.True(newer.DisplayParameters.Income > older.DisplayParameters.Income);

        game.KillAndRestart();
        game.Settle().Click<ShowParticleMarketButton>();
        // The name is cut to 16 characters: 4 for the tag, 4 for "Sir " and 8 of the rest. The tag
        // is kept as plain text.
        Assert.Equal("<br>Sir Itchingt", game.Find<ParticleMarketScreen>().SetSkinNameField.SkinNameText.Text);
    }

    [Fact]
    public void ASkinThatIsNotOwnedCanBeLookedAtButNotNamed()
    {
        using var game = TestGame.AtCountyChoice();
        var market = game.Find<ParticleMarketScreen>();
        market.Show();
        game.Click(game.SkinRow(1));

        game.ClickAt(market.SetSkinNameField.Node.ScreenBounds.Centre);
        game.Type("Mine");
        game.PressKey(Key.Enter);

        Assert.True(game.Shows("Base gold 115%"));
        Assert.Equal(("Not yours yet", ""), (market.SetSkinNameField.SkinNameText.Text, game.SkinRow(1).VirusSkin.Name));
        // Looking at another skin replaces the preview, so the holder never piles up more than one
        // here.
        Assert.Single(market.SkinHolder.Children);
    }

    [Fact]
    public void TheTutorialOpensTheMarketAtItsRowAndLocksTheRest()
    {
        using var game = TestGame.AtCountyChoice();
        var target = game.Find<VirusSkinButton>(row => row.TutorialTarget);
        var close = game.Find<CloseParticleMarketButton>();
        // Includes the controls that will be blocked, so that any action from them would show up
        // in the final list.
        var reports = Reports(target, game.SkinRow(2), close);
        game.SkinRow(2).DisallowAction();
        close.DisallowAction();
        target.AllowAction(TutorialActionType.skinPreview);

        // The purchase and the close are both tried while disallowed and must have no effect.
        game.Settle().BuySkin(2);
        game.Click(close);
        // Clicks where the tutorial's hint would point, which must hit the allowed row. The report
        // of the preview proves that it does.
        game.ClickAt(((IInteractible)target).PosForHint.XY());
        close.AllowAction(TutorialActionType.closeParticleMarket);
        game.Click(close);

        Assert.False(game.SkinRow(2).VirusSkin.Bought);
        // The exact list shows the order of the two actions and that the blocked attempts reported
        // nothing.
        Assert.Equal([TutorialActionType.skinPreview, TutorialActionType.closeParticleMarket], reports);
    }

    [Fact]
    public void TheNamingWindowTakesTypingAtOnceAndConfirmsAfterTheEdit()
    {
        using var game = TestGame.AtCountyChoice();
        var window = game.Find<SetSkinNameWindow>();
        var reports = Reports(window);
        window.AllowAction(TutorialActionType.editVirusName);

        // Typed without clicking the field first, so allowing the action must open the window with
        // the field ready. The confirm button stays hidden until the edit ends.
        game.Type("Rex");
        Assert.False(window.ConfirmButton.Node.IsActive);
        game.PressKey(Key.Enter);
        game.Click(window.ConfirmButton);

        Assert.Equal(("Rex", false), (game.SkinRow(0).VirusSkin.Name, window.IsShown));
        Assert.Equal([TutorialActionType.editVirusName], reports);
    }

    [Fact]
    public void TheNamingWindowKeepsItsProposalThroughAClickBesideItAndConfirmsOnlyAName()
    {
        using var game = TestGame.AtCountyChoice();
        var window = game.Find<SetSkinNameWindow>();
        var field = window.SetSkinNameField.SkinNameInputField;
        window.AllowAction(TutorialActionType.editVirusName);

        game.ClickAt(new Vector2(40, 40));
        // A click outside neither ends the edit nor drops the selection of the proposed name.
        Assert.Equal((true, true, false), (field.IsEditing, field.IsSelected, window.ConfirmButton.Node.IsActive));
        // The proposal is still selected, so one Backspace clears all of it. Enter on the empty
        // field must then keep the edit open.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        Assert.Equal((true, false), (field.IsEditing, window.ConfirmButton.Node.IsActive));

        game.Type("Rex");
        game.PressKey(Key.Enter);
        game.Click(window.ConfirmButton);
        Assert.Equal(("Rex", false), (game.SkinRow(0).VirusSkin.Name, window.IsShown));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("Rex", "Rex")]
    public void TheConfirmButtonTakesTheNameNowInTheReopenedField(string typed, string? confirmed)
    {
        using var game = TestGame.AtCountyChoice();
        var window = game.Find<SetSkinNameWindow>();
        var field = window.SetSkinNameField.SkinNameInputField;
        var reports = Reports(window);
        window.AllowAction(TutorialActionType.editVirusName);
        // Accepts the proposal first, which brings up the confirm button. The field is then
        // reopened and changed without another Enter, so the button must judge the new text and
        // not the accepted one.
        game.PressKey(Key.Enter);
        game.Click(field);
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        game.Type(typed);

        game.Click(window.ConfirmButton);

        // An empty name leaves the window open and the field in edit, with nothing reported or
        // stored. "Rex" closes it with one report.
        Assert.Equal(confirmed is null, window.IsShown && field.IsEditing);
        Assert.Equal(confirmed is null ? 0 : 1, reports.Count);
        Assert.Equal(confirmed ?? "", game.SkinRow(0).VirusSkin.Name);
    }

    [Fact]
    public void TheRestartTakesTheSkinsBack()
    {
        using var game = TestGame.AtCountyChoice();
        game.Find<ParticleMarketScreen>().Show();
        game.Settle().BuySkin(1);

        // The game is then quit normally, so saving on the way out must not bring the deleted
        // skins back.
        game.Find<SavingManager>().DeleteSavings();
        game.QuitAndRestart();

        Assert.Equal((true, false), (game.SkinRow(0).VirusSkin.Equipped, game.SkinRow(1).VirusSkin.Bought));
    }

    private static IEnumerable<VirusSkinBuyButtonState> States(TestGame game) =>
        game.Find<ParticleMarketScreen>().SkinButtons.Select(row => row.BuyButton.CurrentState);

    /// <summary>
    /// Looks for the parasite's sprite among running images only, so a hidden picture of another
    /// skin does not count.
    /// </summary>
    private static bool IsParasite(VirusDot dot) =>
        dot.Node.FindAll<Image>().Any(image => image.IsRunning && image.Sprite == MicrobeArt.Parasite1);

    /// <summary>
    /// The returned list is live: it fills as the sources act later, in the order of their actions.
    /// Call this before the steps to be observed.
    /// </summary>
    private static List<TutorialActionType> Reports(params IInteractible[] sources)
    {
        var reports = new List<TutorialActionType>();
        Array.ForEach(sources, source => source.OnAction += reports.Add);
        return reports;
    }
}
