using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Tests.Services.Configuration;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("""{"rvSettings": {"extraLabPoints": {"labPointsReward": 77, "cooldown": "soon"}},}""", 77, "cooldown")]
    [InlineData("""{"rvSettings": {"extraLabPoints": {"labPointsReward": 1.5}}}""", null, "labPointsReward")]
    [InlineData("""{"rvSettings": {"extraLabPoints": null}}""", null, "rvSettings.extraLabPoints")]
    [InlineData("""{"rvSetings": {}}""", null, "rvSetings")]
    [InlineData("[]", null, "no JSON object")]
    [InlineData("{\"rvSettings\": ", null, "")]
    public void AnOverrideChangesSingleValuesAndWhatIsMalformedIsLogged(string json, int? reward, string complaint)
    {
        using var game = TestGame.WithScene(_ => { });
        var shipped = Read(settings => settings.rvSettings.extraLabPoints)!;

        game.World.Files.WriteText("game-settings.json", json);
        game.KillAndRestart();

        var read = Read(settings => settings.rvSettings.extraLabPoints)!;
        Assert.Equal((reward ?? shipped.labPointsReward, shipped.cooldown), (read.labPointsReward, read.cooldown));
        Assert.Single(game.Log.Lines, line => line.Contains("game-settings.json") && line.Contains(complaint));
    }

    [Fact]
    public void TheFirstSceneIsBuiltWithTheDocumentAndTheRemoteConfiguration()
    {
        var seen = (Speed: 0f, RvOption: 0, EconomyOption: "");
        var setup = new TestSetup
        {
            Scene = _ => seen = (
                Read(settings => settings.Gameplay_Settings.pulsingSpeed.defaultSpeed),
                AnalyticsSdk.Instance.GetRemoteOption(AnalyticsSdk.RvOptionKey),
                AnalyticsSdk.Instance.GetRemoteValue(AnalyticsSdk.EconomyOptionKey, "missing")),
        };
        setup.Files.WriteText("remote-config.json", """{"rvOption": "1", "economyOption": {}}""");

        using var game = TestGame.Start(setup);

        Assert.True(seen.Speed > 0);
        Assert.Equal((1, "0"), (seen.RvOption, seen.EconomyOption));
        Assert.Single(game.Log.Lines, line => line.Contains("remote-config.json") && line.Contains("economyOption"));
    }

    [Fact]
    public void AValueIsZeroWithoutADocumentThenKeptUntilFocusReturns()
    {
        using var world = new World(new WorldSettings());
        var quests = new GameSettingValue<int>(settings => settings.Gameplay_Settings.questRewardValue.allQuests);
        Assert.Equal(0, quests.Value);

        var document = new ProjectGameSettings();
        Marquill.Register(new GameSettings(new(new([])), new(new(""))));
        Marquill.Register<BromelGameSettings>(document);
        Assert.Equal((3, 3), (Deliver(3), Deliver(8)));

        world.SetFocus(false);
        Assert.Equal(3, quests.Value);
        world.SetFocus(true);
        Assert.Equal(8, quests.Value);

        int Deliver(int value)
        {
            var json = $$"""{"Gameplay_Settings": {"questRewardValue": {"allQuests": {{value}} } } }""";
            new SettingsFile("test.json", json).ReadInto(document.ParseResponePartial);
            return quests.Value;
        }
    }

    private static T? Read<T>(Func<ProjectGameSettings, T> selector) => new GameSettingValue<T>(selector).Value;
}
