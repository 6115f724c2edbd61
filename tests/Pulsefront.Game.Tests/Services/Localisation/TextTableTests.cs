/*
 * Checks the lookup of texts at three levels: a TextTable filled by hand, the running game's names
 * for the counties and states of the map, and the constants that code uses as keys. The table
 * reports its faults through the World's Faulted event, and the constants are read by reflection,
 * so a new one is checked without a change here.
 */
using System.Reflection;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Localisation;

namespace Pulsefront.Game.Tests.Services.Localisation;

public sealed class TextTableTests
{
    [Fact]
    public void ARepeatedKeyAndAMissingOneAreEachReportedOnce()
    {
        using var world = new World(new WorldSettings());
        var faults = new List<string>();
        world.Faulted += fault => faults.Add(fault.Message);
        var table = new TextTable();

        table.Add("shop.json", """{"Shop.Shop": "Shop"}""");
        table.Add("hud.json", """{"Shop.Shop": "Store"}""");

        // The text added first wins over the later file's, and a missing key gives the placeholder
        // at each request but a fault only at the first.
        Assert.Equal(["Shop", "-KEY NOT FOUND-", "-KEY NOT FOUND-"],
            [table.Get("Shop.Shop"), table.Get("No.Such"), table.Get("No.Such")]);
        Assert.Collection(faults, fault => Assert.Contains("hud.json", fault), fault => Assert.Contains("No.Such", fault));
    }

    [Fact]
    public void EveryPlaceOnTheMapHasAName()
    {
        using var game = TestGame.WithScene(_ => { });
        var keys = Maps.Usa.Counties.SelectMany(county => county.States.Select(state => state.TextKey).Append(county.TextKey));

        Assert.DoesNotContain(keys, key => Marquill.Localisation.GetLocalisedString(key) == TextTable.NotFound);
    }

    /// <summary>The catalogue names a key by its section and key joined by an underscore; only one key keeps a blank.</summary>
    [Fact]
    public void EveryKeyOfTheCatalogueIsItsNameWithTheFirstUnderscoreAsAPoint()
    {
        var keys = typeof(LocalisationKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);

        Assert.Equal(("BoosterName.ProfitBooster_2", "Leaderboard.ClimbCharts "),
            (keys["BoosterName_ProfitBooster_2"], keys["Leaderboard_ClimbCharts"]));
        // Splitting into at most two parts replaces just the first underscore. The exempt key ends
        // in a blank, which a constant's name cannot hold.
        Assert.All(keys.Where(key => key.Key != "Leaderboard_ClimbCharts"),
            key => Assert.Equal(string.Join('.', key.Key.Split('_', 2)), key.Value));
    }
}
