/*
 * Builds two faces in the same place, one with the running task's icon, text and bar, the other a
 * single large button for claiming the reward. Both start inactive, and each gets a panel of its
 * own, which CounterTaskPopup receives along with the labels to fill. IconPlace and Line lay out
 * both faces, so their icons and texts line up.
 */
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tasks;

namespace Pulsefront.Content.Guidance.Tasks;

/// <summary>The card over the bottom bar: one face for the running task, one for its reward.</summary>
public static class TaskCard
{
    private const float IconSide = 100;
    /// <summary>
    /// The icon with a gap on either side. IconPlace pins the icon one gap from the left, so a
    /// change there must be matched here.
    /// </summary>
    private const float TextLeft = IconSide + 2 * Spacing.Gap;

    public static CounterTaskPopup TaskPopup(this Node node)
    {
        var task = node.Child("Task").Filling().Inactive();
        var card = task.Child("Card").Sized(node.Size.X, node.Size.Y).Plate(Plates.FloatingCard).Blocking();
        var icon = IconPlace(card).Picture(null);
        var description = Line(card, Align.Top, 56, 14).Text("", TextStyles.CardValue, Align.Left);
        var bar = Line(card, Align.Bottom, 46, 22);
        var fill = bar.ProgressBar(Palette.Green);
        var count = bar.Child("Count").Filling(Insets.Symmetric(12)).Text("", TextStyles.Outlined.Sized(36));

        var reward = node.Child("Reward").Filling().Inactive();
        var claim = reward.Child("Claim").Filling().Breathing(1.04f).BlankButton(Palette.Green, silent: true);
        IconPlace(claim.Top).Picture(Icons.Gift).Node.Bobbing(6, 1.2f);
        Line(claim.Top, Align.Top, 48, 10).Text(Texts.Get("Quest.Complete"), Palette.Green.Lettering(38));
        var size = Line(claim.Top, Align.Bottom, 70, 8).Text("", Palette.Green.Lettering());

        // The panels sit on nodes beside the faces, since the faces themselves start inactive.
        // Interaction is not replaced here; only its Focus is set, and TaskChain reads that focus
        // for the point from which the reward flies, so it must be in place when TaskPopup
        // returns.
        var popup = node.Add(new CounterTaskPopup
        {
            MainPanel = node.Child("Task panel").Panel(new PanelBase(), task, silent: true),
            RewardPanel = node.Child("Reward panel").Panel(new PanelBase(), reward, silent: true),
            IconImage = icon,
            DescriptionText = description,
            FillImage = fill,
            CurrentCountText = count,
            CurrentCountTextFormat = "{0} / {1}",
            ShortNumberSettings = ShortFloatNumberSettings.OneDecimal,
            RewardSizeText = size,
            GoldRewardSizeTextFormatKey = "Quest.RewardGold",
            LabPointsRewardSizeTextFormatKey = "Quest.RewardLab",
            OnCompleteTask = card.AddCheer(Sounds.TaskDone),
            HelpPriority = 2,
            HelpParameters = new HelpParameters(
                TutorialHintType.click, UseScreenSpace: true, DescriptionKey: "Quest.Reminder", DelayBeforeShow: 8),
            Interaction = { Focus = TutorialFocus.Around(node.Child("Focus").Sized(node.Size.X, node.Size.Y)) },
        });
        var chime = node.Sound(Sounds.Reward);
        // Handlers run in the order they were added, so the chime starts before the reward is
        // applied.
        claim.Button.Clicked += () => chime.Play();
        claim.Button.Clicked += popup.ClickApplyRewardHandler;
        return popup;
    }

    private static Node IconPlace(Node face) => face.Child("Icon").Sized(IconSide).Pinned(Align.Left, Spacing.Gap);

    /// <summary>
    /// Pins a strip to the given edge, with the margin counted from that edge. It stretches with
    /// the face, from TextLeft to a wide gap short of the right side, so it has a height but no
    /// fixed width.
    /// </summary>
    private static Node Line(Node face, Vector2 edge, float height, float margin) =>
        face.Child().Pinned(edge, 0, margin).FillingWidth(height, new Insets(Left: TextLeft, Right: Spacing.WideGap));
}
