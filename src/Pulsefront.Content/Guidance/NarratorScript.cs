using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Content.Guidance;

/// <summary>The text of each phrase that the professor says, and whether he says it from his card.</summary>
internal static class NarratorScript
{
    public static IReadOnlyList<Line> Lines { get; } =
    [
        new(NarratorPhraseType.welcome_0, LocalisationKeys.Tutorial_Welcome),
        new(NarratorPhraseType.welcome_1, LocalisationKeys.Tutorial_Goal),
        new(NarratorPhraseType.welcome_particle_market, LocalisationKeys.Tutorial_NameParticle),
        new(NarratorPhraseType.welcome_2, LocalisationKeys.Tutorial_WellDone),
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

    public sealed record Line(NarratorPhraseType Phrase, string Key, bool IsOnCard = false);
}
