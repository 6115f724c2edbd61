/*
 * Checks how values from game-settings.json and remote-config.json replace the shipped ones, and
 * how faults in these files are logged. Tests of the settings file write it, restart the game so
 * that it is read, and look at the value and the warnings. Read and ValueAt fetch a value from the
 * running game's document, by selector or by dotted key; Nested builds the JSON for such a key,
 * and Figures walks the document by reflection.
 */
using System.Reflection;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Tests.Services.Configuration;

public sealed class SettingsTests
{
    /// <summary>
    /// A null reward means that the shipped one is expected to stay. In the first case the 77 is
    /// taken although the cooldown beside it is malformed, and the trailing comma draws no
    /// complaint of its own; for the cut-off file the log only has to name the file.
    /// </summary>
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
        // The file is read as the game starts, so it counts only after a restart.
        game.KillAndRestart();

        var read = Read(settings => settings.rvSettings.extraLabPoints)!;
        Assert.Equal((reward ?? shipped.labPointsReward, shipped.cooldown), (read.labPointsReward, read.cooldown));
        Assert.Single(game.Log.Lines, line => line.Contains("game-settings.json") && line.Contains(complaint));
    }

    /// <summary>
    /// Numbers too large for their type count as out of range, not as malformed: 1e39 exceeds a
    /// float, and 2147483648 is one more than the largest int.
    /// </summary>
    [Theory]
    [InlineData("Gameplay_Settings.particleEconomy.particleIncomeUpgrade.upgradeStatValueStep", "-1000", "is outside 0 to 1000000000000000")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "0", "is outside 0.01 to 100")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "-1", "is outside 0.01 to 100")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "1e39", "is outside 0.01 to 100")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "\"NaN\"", "is no finite number")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "\"Infinity\"", "is no finite number")]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "\"fast\"", "is no number")]
    [InlineData("Gameplay_Settings.offlineEarning.defaultDuration", "-60000", "is outside 0 to 604800000")]
    [InlineData("Gameplay_Settings.offlineEarning.defaultDuration", "2147483648", "is outside 0 to 604800000")]
    [InlineData("Gameplay_Settings.offlineEarning.defaultDuration", "1.5", "is no whole number")]
    [InlineData("Gameplay_Settings.shopCoinBoost.storeMult", "0", "is outside 1 to 1000000")]
    [InlineData("rvSettings.profitBooster.boostMultiplier", "0.5", "is outside 1 to 1000")]
    public void AValueOutsideItsRangeIsRefusedWithOneWarningAndTheShippedOneStays(string key, string value, string fault)
    {
        using var game = TestGame.WithScene(_ => { });
        var shipped = ValueAt(key);

        game.World.Files.WriteText("game-settings.json", Nested(key, value));
        game.KillAndRestart();

        Assert.Equal(shipped, ValueAt(key));
        var warning = Assert.Single(game.Log.Lines, line => line.Contains("game-settings.json"));
        // The warning repeats the value just as the file has it, quotation marks included.
        Assert.Contains($"\"{key}\" = {value} {fault}", warning);
    }

    /// <summary>
    /// Both bounds belong to the range, and a whole number may be written with an exponent or a
    /// zero fraction: 6e4 is taken as 60000.
    /// </summary>
    [Theory]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "0.01", 0.01f)]
    [InlineData("Gameplay_Settings.pulsingSpeed.defaultSpeed", "100", 100f)]
    [InlineData("Gameplay_Settings.offlineEarning.defaultDuration", "6e4", 60_000)]
    [InlineData("Gameplay_Settings.offlineEarning.defaultDuration", "604800000.0", 604_800_000)]
    public void AValueAtItsBoundOrWrittenAsAnotherNumberIsTaken(string key, string value, object taken)
    {
        using var game = TestGame.WithScene(_ => { });

        game.World.Files.WriteText("game-settings.json", Nested(key, value));
        game.KillAndRestart();

        Assert.Equal(taken, ValueAt(key));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("game-settings.json"));
    }

    [Fact]
    public void AFileOfCountlessFaultsListsOnlyItsFirstAndCountsTheRest()
    {
        using var game = TestGame.WithScene(_ => { });
        var keys = Enumerable.Range(0, 50_000).Select(index => $"\"unknown{index}\": 1");

        game.World.Files.WriteText("game-settings.json", $"{{{string.Join(", ", keys)}}}");
        game.KillAndRestart();

        var warnings = game.Log.Lines.Where(line => line.Contains("game-settings.json")).ToList();
        // One line for each problem listed and a last one that counts the rest, so 50,000 faults
        // don't flood the log.
        Assert.Equal(SettingsFile.ProblemsListed + 1, warnings.Count);
        Assert.Contains("\"unknown0\"", warnings[0]);
        Assert.Contains($"{50_000 - SettingsFile.ProblemsListed:N0} more problems are not listed", warnings[^1]);
    }

    /// <summary>
    /// A new int or float in the document without a WithinAttribute fails here, and the failure
    /// names its dotted key.
    /// </summary>
    [Fact]
    public void EveryFigureThatAFileCanSetHasItsRange()
    {
        using var world = new World(new WorldSettings());

        var unbounded = Figures(new ProjectGameSettings(), "").Where(figure => figure.Range is null).Select(figure => figure.Key);

        Assert.Empty(unbounded);
    }

    [Theory]
    [InlineData(AnalyticsSdk.EconomyOptionKey, "\"2\"")]
    [InlineData(AnalyticsSdk.RvOptionKey, "-1")]
    [InlineData(AnalyticsSdk.RvOptionKey, "\"one\"")]
    public void ARemoteSwitchOutsideItsChoicesIsRefusedWithOneWarning(string key, string value)
    {
        var setup = new TestSetup { Scene = _ => { } };
        setup.Files.WriteText("remote-config.json", $$"""{"{{key}}": {{value}}}""");

        using var game = TestGame.Start(setup);

        // A refused value leaves the switch at 0 rather than unset, so the fallback "missing" must
        // not come back.
        Assert.Equal("0", AnalyticsSdk.Instance.GetRemoteValue(key, "missing"));
        Assert.Single(game.Log.Lines, line => line.Contains("remote-config.json") && line.Contains($"\"{key}\" = {value}"));
    }

    [Fact]
    public void TheFirstSceneIsBuiltWithTheDocumentAndTheRemoteConfiguration()
    {
        // Filled while the scene is being built, which proves that both configurations were read
        // before it; the starting values differ from those expected.
        var seen = (Speed: 0f, RvOption: 0, EconomyOption: "");
        var setup = new TestSetup
        {
            Scene = _ => seen = (
                Read(settings => settings.Gameplay_Settings.pulsingSpeed.defaultSpeed),
                AnalyticsSdk.Instance.GetRemoteOption(AnalyticsSdk.RvOptionKey),
                AnalyticsSdk.Instance.GetRemoteValue(AnalyticsSdk.EconomyOptionKey, "missing")),
        };
        // The text "1" counts as the number 1, while an object is refused and leaves 0.
        setup.Files.WriteText("remote-config.json", """{"rvOption": "1", "economyOption": {}}""");

        using var game = TestGame.Start(setup);

        Assert.True(seen.Speed > 0);
        Assert.Equal((1, "0"), (seen.RvOption, seen.EconomyOption));
        Assert.Single(game.Log.Lines, line => line.Contains("remote-config.json") && line.Contains("economyOption"));
    }

    [Fact]
    public void AValueIsZeroWhileThereIsNoDocumentAndKeptUntilFocusReturns()
    {
        using var world = new World(new WorldSettings());
        var quests = new GameSettingValue<int>(settings => settings.Gameplay_Settings.questRewardValue.allQuests);
        Assert.Equal(0, quests.Value);

        var document = new ProjectGameSettings();
        Marquill.Register(new GameSettings(new(new([])), new(new(""))));
        Marquill.Register<BromelGameSettings>(document);
        // Deliver(3) runs first and its value is kept, so the 8 is in the document but not yet
        // seen.
        Assert.Equal((3, 3), (Deliver(3), Deliver(8)));

        // Losing focus changes nothing; only its return brings in the new value.
        world.SetFocus(false);
        Assert.Equal(3, quests.Value);
        world.SetFocus(true);
        Assert.Equal(8, quests.Value);

        // Without a document the kept 8 is given up at once, with no change of focus.
        Marquill.Register<BromelGameSettings>(null!);
        Assert.Equal(0, quests.Value);

        int Deliver(int value)
        {
            var json = $$"""{"Gameplay_Settings": {"questRewardValue": {"allQuests": {{value}} } } }""";
            new SettingsFile("test.json", json).ReadInto(document.ParseResponePartial);
            return quests.Value;
        }
    }

    /// <summary>
    /// Wraps the value from the innermost name outwards: "a.b" and 1 give {"b": 1}, then {"a":
    /// {"b": 1}}.
    /// </summary>
    private static string Nested(string key, string value) =>
        key.Split('.').Reverse().Aggregate(value, (inner, name) => $"{{\"{name}\": {inner}}}");

    /// <summary>
    /// Makes a new GameSettingValue each time, as one that has been read keeps its value until
    /// focus returns.
    /// </summary>
    private static T? Read<T>(Func<ProjectGameSettings, T> selector) => new GameSettingValue<T>(selector).Value;

    /// <summary>
    /// Descends into nested records and yields each int or float with its range. A member that is
    /// null or of another type yields nothing, so a nested record must exist to be checked.
    /// </summary>
    private static IEnumerable<(string Key, WithinAttribute? Range)> Figures(object record, string path) =>
        record.GetType().GetProperties().SelectMany(property => property.GetValue(record) switch
        {
            ServerObjectBase inner => Figures(inner, $"{path}{property.Name}."),
            int or float => [($"{path}{property.Name}", property.GetCustomAttribute<WithinAttribute>())],
            _ => [],
        });

    /// <summary>The value at a dotted path of JSON keys, which are the names of the document's members.</summary>
    private static object? ValueAt(string key) => Read(settings => key.Split('.')
        .Aggregate<string, object?>(settings, (record, name) => record!.GetType().GetProperty(name)!.GetValue(record)));
}
