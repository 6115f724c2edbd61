/*
 * Drives the character screen of a running test game and checks that gender, name, an unfinished
 * name edit and worn items come back from the save. The first three tests start with an empty
 * inventory, act by clicks, keys or a direct store write, then kill and restart the game, so what
 * they read afterwards was loaded. The last one starts from a hand-written save and compares the
 * sprites a figure draws in a scene of its own.
 */
using Pulsefront.Content.Art;
using Pulsefront.Content.Items.Avatar;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Game.Tests.Items;

public sealed class AvatarTests
{
    [Fact]
    public void GenderAndNameSurviveAKill()
    {
        using var game = TestGame.WithItems("").OpenCharacter();
        Assert.False(game.CharacterScreen.Character.IsMale);

        game.Click<ChangeGenderButton>();
        game.Click<CharacterNameInput>();
        // Of these 21 characters 16 are kept: 3 for the tag, 9 for the first word, the space and
        // "Sni". The tag counts towards the limit and is displayed literally.
        game.Type("<b>Professor Sniffles");
        game.PressKey(Key.Enter);
        game.KillAndRestart();

        Assert.True(game.CharacterScreen.Character.IsMale);
        Assert.True(game.Settle().OpenCharacter().Shows("<b>Professor Sni"));
        Assert.Equal(16, game.CharacterScreen.Character.CharacterName.Length);
    }

    [Fact]
    public void TheRecordIsMaleOfItselfYetANewGameStartsFemaleAndASavedMaleStaysMale()
    {
        // The record's own default is 1 while a new game shows a female character, so the new
        // game's value can't come from that default. Changing either one must leave a stored 1
        // loading as male.
        Assert.Equal(1, new PlayerCharacterSavingData().IsMale);
        using var game = TestGame.WithItems("").OpenCharacter();
        Assert.False(game.CharacterScreen.Character.IsMale);

        game.Store.SetInt(PlayerCharacter.Prefix + "_IsMale", 1);
        game.Store.EndFrame();
        game.KillAndRestart();

        Assert.True(game.Settle().OpenCharacter().CharacterScreen.Character.IsMale);
    }

    /// <summary>
    /// Enter confirms "Ada", so the restart drops " and more" and the field is idle. Enter on an
    /// empty text confirms nothing, so after the restart the field is empty and in editing again.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("", false)]
    public void AfterARestartTheEndOfTheEditIsReportedAtOnceOnlyForAConfirmedName(string confirmed, bool isReported)
    {
        using var game = TestGame.WithItems("").OpenCharacter();
        game.Click<CharacterNameInput>();
        Assert.Empty(ReportsOnAllowingTheEnd());
        game.Type(confirmed);
        game.PressKey(Key.Enter);
        game.Click<CharacterNameInput>();
        game.Type(" and more");

        game.Run(0.2f);
        game.KillAndRestart();
        game.Settle().OpenCharacter();
        Assert.Equal(isReported, ReportsOnAllowingTheEnd().Contains(TutorialActionType.endEditCharacterName));

        var field = game.Find<CharacterNameInput>().CharacterNameInputField;
        Assert.Equal((confirmed, !isReported), (field.Text, field.IsEditing));

        // Subscribes before allowing the action, because the report can be raised inside
        // AllowAction itself; the assertions look at the list as soon as it is returned.
        List<TutorialActionType> ReportsOnAllowingTheEnd()
        {
            List<TutorialActionType> reports = [];
            IInteractible input = game.Find<CharacterNameInput>();
            input.OnAction += reports.Add;
            input.AllowAction(TutorialActionType.endEditCharacterName);
            return reports;
        }
    }

    [Fact]
    public void AFigureInAnotherSceneWearsWhatIsSaved()
    {
        using var game = TestGame.Start(new TestSetup
        {
            Saved = store =>
            {
                // Fields are id, tier, level, worn and new. The unworn item 2 draws nothing, nor
                // does the entry with tier 7; tier 2 of item 1 gives Hat3 and tier 0 of item 3
                // gives Weapon1.
                store.SetString(ItemPlay.ItemsKey, "1_2_0_1_0;2_1_0_0_0;3_0_0_1_0;3_7_0_1_0;");
                store.SetInt("player_character_IsMale", 1);
            },
            Scene = scene => scene.Child().Overlay(DrawOrders.Hud).Child().Sized(600).PlayerFigure(),
        });
        var drawn = game.Find<CharacterFigure>().Node.FindAll<Image>().Where(image => image.IsRunning)
            .Select(image => image.Sprite);

        Assert.Equal(
            [FigureArt.Arm, FigureArt.BodyMale, FigureArt.HeadMale, FigureArt.Hat3, FigureArt.Weapon1],
            drawn.Except([EffectArt.Shadow, EffectArt.Spark]));
    }
}
