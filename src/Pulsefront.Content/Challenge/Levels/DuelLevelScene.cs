/*
 * Assembles a level's scene from its plan, in the order in which the parts need each other. The
 * island comes before the dots, because each dot is given its territory; the roads are linked once
 * all dots exist; ChallengeLevel then receives the dots in the plan's order.
 */
using Pulsefront.Content.Challenge.Battle;
using Pulsefront.Content.Challenge.Islands;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Challenge.Scenes;

namespace Pulsefront.Content.Challenge.Levels;

/// <summary>A level's scene: its sides, its island and its dots. The battle scene loads it on top of itself.</summary>
internal static class DuelLevelScene
{
    public static void Build(Node scene, DuelLevel level)
    {
        scene.Add(new TeamsVisualSettings { TeamsSettings = Teams.Settings(level.BotPulseDelay) });
        var island = new IslandLook(scene.Child("Island"), level);
        var dots = new BattleDots(scene.Child("Dots"));
        // The index pairs a dot with its own territory. DotPlan is a record and compares by value,
        // so two identical dots in one level would make ToDictionary throw.
        var placed = level.Dots.Index().ToDictionary(dot => dot.Item, dot => dots.Add(dot.Item, island.Territory(dot.Index)));
        foreach (var (from, to) in level.Roads)
        {
            // Roads yields each pair once, so the link is entered at both ends.
            placed[from].DotsCanDirectlyConnectTo.Add(placed[to]);
            placed[to].DotsCanDirectlyConnectTo.Add(placed[from]);
        }

        scene.Child("Name").Overlay(DrawOrders.Hud).Child().Sized(900, 70).Pinned(Align.Top, 0, 290)
            .Text(Texts.Get(level.NameKey), TextStyles.Outlined.Sized(54));
        scene.Add(new ChallengeLevel { AllDots = [.. level.Dots.Select(dot => placed[dot])] });
    }
}
