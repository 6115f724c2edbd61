using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Guidance.Helper;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Guidance.Tutorial.Stages;

namespace Pulsefront.Content.Guidance;

/// <summary>The professor's short notes, for the stages in which he leaves the screen to the player.</summary>
public static class CaptionKit
{
    private const float Height = 164;

    /// <returns>What tells whether a note is on screen.</returns>
    public static Func<bool> AddCaptions(this TutorialController tutorial)
    {
        var all = new List<StageCaptions>();
        // In the place of the task card, which comes only with the main tutorial's end.
        var onMap = tutorial.Node.Child("Map captions").Overlay(DrawOrders.Helper);
        Add(onMap, Note(onMap, 980).Pinned(Align.BottomLeft, Spacing.Margin, MapHud.BarHeight + Spacing.Margin),
        [
            Caption(TutorialStage.UpgradeParticle),
            Caption(TutorialStage.AskForConnection) with { IsGoal = true },
            Caption(TutorialStage.Connect),
            Caption(TutorialStage.LabPoints) with { IsGoal = true },
        ]);

        // Over the bottom bar, which no window reaches and which is locked meanwhile.
        var onBar = tutorial.Node.Child("Bar captions").Overlay(DrawOrders.Hand);
        Add(onBar, Note(onBar, Spacing.WindowWidth).Pinned(Align.Bottom, 0, Spacing.Gap),
        [
            Caption(TutorialStage.UnlockVaultUpgrade),
            Caption(TutorialStage.Plane),
            Caption(TutorialStage.ChangeGender),
            Caption(TutorialStage.StartEditingName),
            Caption(TutorialStage.EndEditingName),
            Caption(TutorialStage.PickItem),
            Caption(TutorialStage.EquipItem),
            Caption(TutorialStage.CloseCharacter),
            Caption(TutorialStage.PreviewSkin),
            Caption(TutorialStage.CloseMarket),
        ]);
        return () => all.Exists(captions => captions.IsShowing);

        void Add(Node canvas, Node note, StageCaption[] captions)
        {
            var text = note.Child("Text").Filling(new Insets(200, 8, Spacing.Gap, 8))
                .Paragraph("", TextStyles.CardBody.Sized(48), Align.Left);
            var screen = canvas.Panel(new PlayerHelpScreen { DescriptionText = text }, note, silent: true);
            all.Add(canvas.Add(new StageCaptions { Tutorial = tutorial, Screen = screen, Captions = captions }));
        }
    }

    private static StageCaption Caption(TutorialStage stage) => new(stage, $"Caption.{stage}");

    private static Node Note(Node canvas, float width)
    {
        var note = canvas.Child("Note").Sized(width, Height).Plate(Plates.FloatingCard).Inactive();
        note.Child("Professor").Sized(150, 195).Pinned(Align.BottomLeft, Spacing.WideGap).Picture(PeopleArt.ProfessorHappy);
        return note;
    }
}
