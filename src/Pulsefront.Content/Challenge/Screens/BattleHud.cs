/*
 * Adds the balance bar and the speed button to the battle's overlay. Each method builds its nodes
 * first and then a component that drives them, ChallengeMainCanvas or ChallengeSpeedController,
 * both given the player and the bot. After that the parts talk through events: the intro's hiding
 * fills in the rival's name, a click switches the speed, and the speed controller's events redress
 * the button.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Challenge.Player;
using Pulsefront.Game.Challenge.Scenes;
using Pulsefront.Game.Challenge.Screens;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.Challenge.Screens;

/// <summary>What stays on the screen during a battle.</summary>
internal static class BattleHud
{
    /// <summary>Above the player's share at the start of every level.</summary>
    private const float LeadPercent = 70;

    extension(Node hud)
    {
        public void AddBalanceBar(
            PlayerChallengeController player, ChallengeBotPlayer bot, BattleDescriptionScreen intro,
            ChallengesScenesManager scenes, PanelBase curtain)
        {
            var card = hud.Child("Balance").Sized(Spacing.WindowWidth, 210).Pinned(Align.Top, 0, 60).Plate(Plates.Toast);
            Side(card, Align.Left, DuelArt.Player, Palette.Green).Text = Texts.Get("Duel.You");
            var rival = Side(card, Align.Right, DuelArt.Bot, Palette.Red);
            // The name is read when the intro hides, not now, because at this point the intro's
            // label still holds its general text.
            intro.OnHide += () => rival.Text = intro.EnemyNameText.Text;

            // The red plate is the rival's share and the green fill laid over it is the player's.
            var bar = card.Child("Bar").Sized(740, 56).At(0, -38).Plate(Palette.Red.Pill);
            var fill = bar.Child("Fill").Filling()
                .Add(new Image { Sprite = Palette.Green.Pill, FillMode = FillMode.Horizontal, Fill = 0.5f });
            // Half of the bar's 740 is 370, the very edge of a fill of 0.5. Change the two
            // starting values together, or the knob leaves the border between the colours.
            var separator = bar.Child("Separator").Sized(24, 80).Anchored(Align.Left, bar.Size.X / 2).Plate(Plates.Knob);
            hud.Add(new ChallengeMainCanvas
            {
                Player = player,
                Bot = bot,
                PowersBalanceFillImage = fill,
                PowerBalanceSeparatorVisual = separator,
                PowerBalanceSeparatorVisualContainer = bar,
                SceneManager = scenes,
                LoadingScreen = curtain,
            });
        }

        public void AddSpeedButton(PlayerChallengeController player, ChallengeBotPlayer bot)
        {
            // Hidden at first. The controller receives the node as ButtonVisual, along with the
            // percentage of power at which to show it.
            var node = hud.Child("Speed").Sized(560, Spacing.ButtonHeight).Pinned(Align.Bottom, 0, 110).Inactive();
            // The label is blank until one of the two speed events calls Dress.
            var (button, plate, top, label) = node.Playing(Motions.PopIn(node)).TextButton("", Palette.Blue);
            top.Child("Icon").Sized(84).Pinned(Align.Left, Spacing.WideGap).Picture(Icons.Speed);
            // The left inset keeps the words clear of the icon, which is 84 wide and pinned a gap
            // from the edge.
            label.Node.Filling(new Insets(Left: 130, Right: Spacing.WideGap));

            var speed = hud.Add(new ChallengeSpeedController
            {
                PlayerController = player,
                BotController = bot,
                ButtonVisual = node,
                PlayerPowerPercentToShowButton = LeadPercent,
            });
            button.Clicked += speed.SwitchSpeed;
            speed.OnSetDefaultGameSpeed += () => Dress(Palette.Blue, "ChallengeConquel.SpeedUp");
            speed.OnIncreaseGameSpeed += () => Dress(Palette.Gold, "Duel.SlowDown");

            // The right side is worked out in full before anything is assigned, so the new
            // lettering takes over the size that the label has now.
            void Dress(Tone tone, string key) =>
                (plate.Sprite, label.Style, label.Text) = (tone.Button, tone.Lettering(label.Style.Size), Texts.Get(key));
        }
    }

    /// <summary>A side's microbe at one end of the card; returns the label for its name.</summary>
    private static Label Side(Node card, Vector2 end, Sprite microbe, Tone tone)
    {
        card.Child().Sized(150).Pinned(end, Spacing.Gap).Picture(microbe);
        // The same end serves as the anchor and as the text's alignment, so the two sides mirror
        // each other. The offset of 196 clears the microbe, 150 wide. The right label is wider,
        // 500 against 200, as it takes the rival's name and not a fixed word.
        return card.Child().Sized(end == Align.Left ? 200 : 500, 64).Pinned(end, 196, 46)
            .Text("", TextStyles.Heading.Sized(48).Coloured(tone.Light), end);
    }
}
