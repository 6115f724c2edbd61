/*
 * Plans window visits as states are unlocked and hands them out one at a time. Next queues a
 * round's visits when the unlocked count has grown, then returns the head of the queue, or a skin
 * purchase once the queue is empty. The visits run later, when the caller invokes the action, and
 * each opens its window, buys and closes it again. Lab points go through Buy, which fails the
 * campaign if a click costs nothing, so the buying loops cannot spin forever.
 */
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Leaderboard;
using Pulsefront.Game.Guidance.Tutorial.Stages;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Items.Model;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Testing.Campaigns;

/// <summary>Spends a campaign's lab points, in turns on the vault and on gear, and its spare gold on skins.</summary>
internal sealed class Shopping(TestGame game)
{
    private const int StatesPerRound = 4;
    private const int GearSlots = 3;

    private readonly CanvasController _canvas = game.Find<CanvasController>();
    private readonly Queue<Action> _visits = new();
    private int _plannedForStates;

    /// <summary>One window's visit at a time, since the tutorial may step in between two.</summary>
    public Action? Next()
    {
        // Planning waits until the newest state has an unlocked particle. Only the current count
        // is planned for, so a jump from 3 states to 5 skips the visits of the fourth.
        if (_plannedForStates < game.Country.GetUnlockedStatesCount() && game.NewestState.HaveAtLeastOneUnlockedParticle())
        {
            Plan(_plannedForStates = game.Country.GetUnlockedStatesCount());
        }

        // The visit leaves the queue only when the action runs, so a dropped action loses nothing.
        // It leaves before it starts, so a window that fails to open is not tried again.
        return _visits.Count > 0 ? () => _visits.Dequeue()() : NextSkin();
    }

    /// <summary>
    /// With rounds of four, states 1, 2, 5 and 6 bring research, 3 and 7 the leaderboard, 4 and 8
    /// the chests. Chests come before dressing, so that new gear is put on in the same round.
    /// </summary>
    private void Plan(int states)
    {
        // One state of each round saves up for the chest of the next.
        Action[] visits = (states % StatesPerRound) switch
        {
            1 or 2 => [Research],
            3 => [SeeLeaderboard],
            _ => [BuyChests, Dress],
        };
        Array.ForEach(visits, _visits.Enqueue);
    }

    private void Research()
    {
        var vault = _canvas.VaultUpgradeWindow;
        if (!TryOpen<LabUpgradesButton>(vault))
        {
            return;
        }

        while (vault.CanUpgrade)
        {
            var cheapest = vault.Node.FindAll<VaultUpgradeButton>().Where(card => card.CanUpgrade).MinBy(card => card.Price);
            // An affordable unlock goes before upgrades. With 50 points, an unlock at 60 and
            // upgrades at 30 and 40, the one at 30 is bought.
            Buy(vault.UnlockPrice <= game.LabPoints ? vault.UnlockVaultUpgradeButton : cheapest!.Offer!.VaultUpgradeButton);
        }

        game.Close(vault);
    }

    private void SeeLeaderboard()
    {
        if (game.Find<ShowLeaderboardButton>().Unlocked && TryOpen<ShowLeaderboardButton>(game.Leaderboard))
        {
            game.Close(game.Leaderboard);
        }
    }

    private void BuyChests()
    {
        var (epic, normal, best) = (game.EpicChest, game.NormalChest, BestGear());
        // The list holds one piece for each item ID, so its count tells how many slots can be
        // filled. With three pieces of which two are rare, only the epic chest is considered, and
        // the points are kept if it costs too much. With two pieces, the normal chest is the
        // fallback.
        var lacksRare = best.Count(item => item.Tier == ItemTier.rare) < GearSlots;
        var card = lacksRare && epic.Settings.Price <= game.LabPoints ? epic.Visual
            : best.Count < GearSlots && normal.Settings.Price <= game.LabPoints ? normal.Visual
            : null;
        if (card is not null && game.HasFinished(TutorialStage.CloseCharacter)
            && TryOpen<OpenShopScreenButton>(_canvas.ShopWindow))
        {
            game.BuyChest(card);
            game.CollectChest();
            game.Close(_canvas.ShopWindow);
        }
    }

    private void Dress()
    {
        if (!TryOpen<InventoryScreenButton>(game.CharacterScreen))
        {
            return;
        }

        var window = game.CharacterScreen.UpgradeScreen;
        // The list is fixed before the loop, but the filter is checked as each piece is reached,
        // so a worn piece is passed over once earlier upgrades have used up the points.
        foreach (var item in BestGear().Where(item => !item.IsEquiped || item.HasAffordableUpgrade))
        {
            game.Click(game.CellOf(item));
            game.Run(0.3f);
            while (item.HasAffordableUpgrade)
            {
                Buy(window.UpgradeButton);
            }

            game.Click(window.EquipButton);
            game.Close(window);
        }

        game.CloseCharacter();
    }

    private Action? NextSkin()
    {
        // Skins are bought in the order of the rows: if the first unbought one is too dear, the
        // player saves for it, even if a later one is cheaper. With no row left the price is null,
        // the comparison false, and no errand results.
        var row = _canvas.ParticleMarketScreen.SkinButtons.FirstOrDefault(row => !row.VirusSkin.Bought);
        return row?.Price <= game.Gold && game.HasFinished(TutorialStage.CloseMarket) ? () => BuySkin(row) : null;
    }

    private void BuySkin(VirusSkinButton row)
    {
        // A county that is completed meanwhile brings its award up over the market.
        game.Click<ShowParticleMarketButton>();
        game.Settle().ClickCountyAward();
        game.Click(row.BuyButton);
        game.Settle().ClickCountyAward();
        game.Click<CloseParticleMarketButton>();
        // Waits for both the skin to be worn and the market to be gone, so the next errand starts
        // from the map.
        game.RunUntil(() => row.VirusSkin.Equipped && !_canvas.ParticleMarketScreen.IsActive);
    }

    /// <summary>False when a stage of the tutorial began under the pointer, and took the click away.</summary>
    private bool TryOpen<TButton>(PanelBase window) where TButton : Component
    {
        game.Click<TButton>();
        game.Settle().RunUntil(() => window.IsShown || game.RunningStage is not null, what: $"{window} to open");
        return window.IsShown;
    }

    private void Buy(Component button)
    {
        var before = game.LabPoints;
        game.Click(button);
        game.Run(0.3f);
        // Compares the points shortly after the click, so a button that takes the click without
        // selling stops the campaign here.
        if (game.LabPoints == before)
        {
            throw new GameFailure($"{button} sold nothing.");
        }
    }

    /// <summary>One piece for each slot, the least upgraded first.</summary>
    private List<UnconsumableItemBase> BestGear() =>
        [.. game.Inventory.Items.GroupBy(item => item.ID).Select(kind => kind.MaxBy(item => (item.Tier, item.CurrentLevel))!)
            .OrderBy(item => item.CurrentLevel)];
}
