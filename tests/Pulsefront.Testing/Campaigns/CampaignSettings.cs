namespace Pulsefront.Testing.Campaigns;

/// <summary>The remote switches that a campaign is played under.</summary>
public static class CampaignSettings
{
    /// <summary>A new player's machine, with all interruptions. An option left out keeps its shipped value.</summary>
    public static TestSetup ForCampaign(this TestSetup setup, int? economyOption = null, int? progressionOption = null)
    {
        if (economyOption is { } economy)
        {
            setup.Files.WriteText("remote-config.json", $$"""{ "economyOption": "{{economy}}" }""");
        }

        if (progressionOption is { } progression)
        {
            setup.Files.WriteText(
                "game-settings.json",
                $$"""{ "Gameplay_Settings": { "stateProgression": { "progressionOption": {{progression}} } } }""");
        }

        return setup with { HasInterruptions = true };
    }
}
