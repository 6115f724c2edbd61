using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Content.Guidance;

/// <summary>The text of each phrase that the professor says, and whether he says it from his card.</summary>
internal static class NarratorScript
{
    public static IReadOnlyList<Line> Lines { get; } =
    [
        new(NarratorPhraseType.welcome_0, LocalisationKeys.Tutorial_Welcome, Picture: Microbe),
        new(NarratorPhraseType.welcome_1, LocalisationKeys.Tutorial_Goal, Picture: Microbe),
        new(NarratorPhraseType.welcome_particle_market, LocalisationKeys.Tutorial_NameParticle, Picture: Microbe),
        new(NarratorPhraseType.welcome_2, LocalisationKeys.Tutorial_WellDone, Picture: Microbe),
        new(NarratorPhraseType.tap_on_region, LocalisationKeys.Tutorial_SelectRegion),
        new(NarratorPhraseType.open_upgrade_particle_window, LocalisationKeys.Tutorial_SpendCoins),
        new(NarratorPhraseType.upgrade_particle, LocalisationKeys.Tutorial_Stronger),
        new(NarratorPhraseType.connect_particles_0, LocalisationKeys.Tutorial_CreateConnection),
        new(NarratorPhraseType.connect_particles_1, LocalisationKeys.Tutorial_ConnectionBoost),
        new(NarratorPhraseType.lab_points_0, LocalisationKeys.Tutorial_MaxLevelUpgrade),
        new(NarratorPhraseType.extra_infection, "Narrator.ExtraInfection"),
        new(NarratorPhraseType.lab_points_1, LocalisationKeys.Tutorial_TapToLaboratory, IsOnCard: true),
        new(NarratorPhraseType.auto_collect_money_rv, LocalisationKeys.Tutorial_AutoCollect, IsOnCard: true),
        new(NarratorPhraseType.task_reward, "Narrator.TaskReward", IsOnCard: true),
        new(NarratorPhraseType.open_character_screen, "Narrator.OpenCharacter", IsOnCard: true),
        new(NarratorPhraseType.open_particle_market, "Narrator.OpenMarket", IsOnCard: true),
        new(NarratorPhraseType.openUpgrade, "Narrator.OpenUpgrades"),
        new(NarratorPhraseType.awardsTutorial, "Narrator.Goals"),
    ];

    /// <summary>The hero of the story, who bounces at every phrase.</summary>
    private static Node Microbe(Node node)
    {
        node.Child("Rays").Sized(1000).Sunburst(Palette.Slime.WithAlpha(0.35f));
        var hero = node.Child("Hero");
        hero.Child().Sized(520).Picture(MicrobeArt.Virus1).Node.Bobbing();
        return node.Playing(new Clip("Bounce", 0.4f).Scale(hero, [0.8f, 1], Ease.OutBack));
    }

    /// <summary>One phrase, with its text key and the picture shown beside it.</summary>
    public sealed record Line(NarratorPhraseType Phrase, string Key, bool IsOnCard = false, Template<Node>? Picture = null);
}
