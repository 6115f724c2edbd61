/*
 * Adds the duel to the map scene as a hidden button in the left column, a start screen, and two
 * components on one node. ConquelButton gets the button, the screen and the conditions for showing
 * it; ChallengeStartEndHandler gets the same screen with the character, the income and the coin
 * flight for the reward.
 */
using Pulsefront.Content.Challenge.Entry;
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Challenge.Entry;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Economy.Offline;
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Content.Challenge;

/// <summary>Puts the duel on the map: its button, its start screen and its payment.</summary>
public static class ChallengeFeature
{
    private const string Prize = "15";
    private const int RequiredStates = 3;
    /// <summary>
    /// Ten minutes.
    /// </summary>
    private const float CooldownSeconds = 600;

    public static void AddChallenge(this MapContext map, PlayerCharacter character, OfflineIncome offlineIncome)
    {
        var node = map.Scene.Child("Challenge");
        var screen = map.Blocking(map.Windows.AddStartScreen(node.AddScenesManager(savesRotation: true), character));

        // Starts hidden, since showing it is left to ConquelButton.
        var visual = map.Hud.Left.Child("Duel").Sized(Spacing.ButtonHeight).Inactive();
        var (button, _, top) = visual.Playing(Motions.PopIn(visual)).BlankButton(Palette.Red, silent: true);
        top.Child("Icon").Sized(112).At(0, 14).Breathing().Picture(Icons.Swords);
        top.Child("Caption").Pinned(Align.Bottom, 0, -12).FillingWidth(52)
            .Text(Texts.Get("Duel.Button"), TextStyles.Outlined.Sized(40));
        node.Add(new ConquelButton
        {
            ButtonVisual = visual,
            ShowStartScreenButton = button,
            StartScreen = screen,
            RequiredUnlockedStatesCount = RequiredStates,
            DefaultShowCooldown = CooldownSeconds,
        });

        // Coins start from the windows' node and fly through the map's own coin controller.
        node.Add(new ChallengeStartEndHandler
        {
            ChallengeWinReward = Prize,
            ConquelScreen = screen,
            Character = character,
            IncomeOffline = offlineIncome,
            LabPointFlyAnim = new FlyMoneyModule { FlyMoneyController = map.Coins, SpawnPoint = map.Windows },
        });
    }
}
