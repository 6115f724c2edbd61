/*
 * Lists the professor's phrases as data, each tying a phrase type to a text key and, where wanted,
 * to a picture or the card. NarratorKit goes through the list twice, once to make the phrases and
 * once to pick those with IsOnCard for a card screen. The four welcome lines share the Microbe
 * template; the others have no picture.
 */
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Content.Guidance;

/// <summary>The text of each phrase that the professor says, and whether he says it from his card.</summary>
internal static class NarratorScript
{
    /// <summary>
    /// A line should not have both a picture and IsOnCard: only the standing screen is given a
    /// container for pictures, and the card passes none.
    /// </summary>
    public static IReadOnlyList<Line> Lines { get; } =
    [
        new(NarratorPhraseType.welcome_0, "Tutorial.Welcome", Picture: Microbe),
        new(NarratorPhraseType.welcome_1, "Tutorial.Goal", Picture: Microbe),
        new(NarratorPhraseType.welcome_particle_market, "Tutorial.NameParticle", Picture: Microbe),
        new(NarratorPhraseType.welcome_2, "Tutorial.WellDone", Picture: Microbe),
        new(NarratorPhraseType.tap_on_region, "Tutorial.SelectRegion"),
        new(NarratorPhraseType.open_upgrade_particle_window, "Tutorial.SpendCoins"),
        new(NarratorPhraseType.upgrade_particle, "Tutorial.Stronger"),
        new(NarratorPhraseType.connect_particles_0, "Tutorial.CreateConnection"),
        new(NarratorPhraseType.connect_particles_1, "Tutorial.ConnectionBoost"),
        new(NarratorPhraseType.lab_points_0, "Tutorial.MaxLevelUpgrade"),
        new(NarratorPhraseType.extra_infection, "Narrator.ExtraInfection"),
        new(NarratorPhraseType.lab_points_1, "Tutorial.TapToLaboratory", IsOnCard: true),
        new(NarratorPhraseType.auto_collect_money_rv, "Tutorial.AutoCollect", IsOnCard: true),
        new(NarratorPhraseType.task_reward, "Narrator.TaskReward", IsOnCard: true),
        new(NarratorPhraseType.open_character_screen, "Narrator.OpenCharacter", IsOnCard: true),
        new(NarratorPhraseType.open_particle_market, "Narrator.OpenMarket", IsOnCard: true),
        new(NarratorPhraseType.openUpgrade, "Narrator.OpenUpgrades"),
        new(NarratorPhraseType.awardsTutorial, "Narrator.Goals"),
    ];

    /// <summary>The hero of the story, who bounces at every phrase.</summary>
    private static Node Microbe(Node node)
    {
        // The rays are added before the hero so that he is drawn over them.
        node.Child("Rays").Sized(1000).Sunburst(Palette.Slime.WithAlpha(0.35f));
        // The bounce scales this node while the bobbing moves its child, so the two motions don't
        // write to the same node. OutBack carries the scale from 0.8 a little past 1 before it
        // settles.
        var hero = node.Child("Hero");
        hero.Child().Sized(520).Picture(MicrobeArt.Virus1).Node.Bobbing();
        return node.Playing(new Clip("Bounce", 0.4f).Scale(hero, [0.8f, 1], Ease.OutBack));
    }

    /// <summary>One phrase, with its text key and the picture shown beside it.</summary>
    public sealed record Line(NarratorPhraseType Phrase, string Key, bool IsOnCard = false, Template<Node>? Picture = null);
}
