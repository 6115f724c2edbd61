/*
 * Checks the order in which chests hand out items and how that order survives restarts and damaged
 * saves. GetCurrentItem deals an item and moves the chest on, so repeated calls walk through the
 * bag; the tests compare those deals with the item list, the rare-item windows and the stored
 * keys.
 */
using Pulsefront.Game.Items.Model;

namespace Pulsefront.Game.Tests.Items.Chests;

public sealed class ChestBagTests
{
    [Fact]
    public void TheFirstPassIsInOrderAndEachLaterOneIsAShuffleThatOutlastsARestart()
    {
        using var game = TestGame.WithCountyChosen();
        var listed = game.NormalChest.AvaibleItems.Select(item => (item.ItemID, item.ItemTier)).ToList();
        Assert.Equal(listed, Deal(game, listed.Count));

        // The pass is split by a restart after five items. The two parts together must hold the
        // same items as the list, which fails if either the shuffled order or the position in it
        // is lost.
        var second = Deal(game, 5);
        game.Frame();
        game.KillAndRestart();
        second.AddRange(Deal(game, listed.Count - 5));

        Assert.NotEqual(listed, second);
        Assert.Equal(listed.Order(), second.Order());
    }

    [Fact]
    public void EachWindowOfTheEpicChestHoldsOneRareItem()
    {
        using var game = TestGame.WithCountyChosen();
        var chest = game.EpicChest;

        var windows = Enumerable.Range(0, 20 * chest.SecondListItemTriesCount).Select(_ => chest.GetCurrentItem()!.Tier)
            .Chunk(chest.SecondListItemTriesCount);

        Assert.All(windows, window => Assert.Single(window, ItemTier.rare));
    }

    [Fact]
    public void AWindowWithoutLuckIsTakenUpAfterARestart()
    {
        // With three tries already stored, the next deal has to be the rare item, and it sets the
        // counter back to 0.
        using var game = TestGame.WithCountyChosen(
            setup: new() { Saved = store => store.SetInt("epic_chest_OpenTriesCount", 3) });

        Assert.Equal(ItemTier.rare, game.EpicChest.GetCurrentItem()!.Tier);
        Assert.Equal(0, game.Store.GetInt("epic_chest_OpenTriesCount"));
    }

    /// <summary>
    /// The cases are a non-number, an index past the three items, an order that is too short and a
    /// negative index. The short one is replaced without a log line.
    /// </summary>
    [Theory]
    [InlineData("CurrentItemsOrder", "0;x;2;", true)]
    [InlineData("CurrentItemsOrder", "0;1;3;", true)]
    [InlineData("CurrentItemsOrder", "0;1;", false)]
    [InlineData("SecondaryItemsOrder", "-1;1;2;", true)]
    public void ABadOrderIsReplacedAndTheCursorStays(string member, string order, bool isLogged)
    {
        using var game = TestGame.WithCountyChosen(setup: new()
        {
            Saved = store =>
            {
                // Gives the main order a valid value first, so that the secondary case damages
                // just its own key.
                store.SetString("epic_chest_CurrentItemsOrder", "2;1;0;");
                store.SetString($"epic_chest_{member}", order);
                store.SetInt("epic_chest_CurrentItemIndex", 2);
            },
        });

        // The trailing semicolon yields one empty part when split, hence the "" beside the three
        // indices.
        Assert.Equal(["", "0", "1", "2"], game.Store.GetString($"epic_chest_{member}").Split(';').Order());
        Assert.Equal(2, game.Store.GetInt("epic_chest_CurrentItemIndex"));
        Assert.Equal(isLogged, game.Log.Lines.Any(line => line.Contains("malformed")));
    }

    private static List<(int, int)> Deal(TestGame game, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => game.NormalChest.GetCurrentItem()!).Select(item => (item.ID, (int)item.Tier))];
}
