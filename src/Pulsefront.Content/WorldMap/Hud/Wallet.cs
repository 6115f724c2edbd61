/*
 * Creates the stores for gold and laboratory points and the coins that fly to their counters.
 * AddMoney puts both stores on one node, each with a Counter that writes to its HUD pill.
 * AddFlyingCoins sets up an overlay canvas whose controller targets the icons of the pills it is
 * given, so both methods should receive the same pair.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Content.WorldMap.Hud;

/// <summary>The player's two currencies: their stores, their counters, and the coins that fly to them.</summary>
public static class Wallet
{
    /// <summary>
    /// Names the store's saved amount, so it is part of the save data: under another key, amounts
    /// saved with this one would not be found.
    /// </summary>
    public const string GoldKey = "GoldenCoins";
    public const string LabPointsKey = "LabPoints";

    public static PlayersMoney AddMoney(this Node scene, PillParts gold, PillParts labPoints)
    {
        var node = scene.Child("Money");
        return node.Add(new PlayersMoney
        {
            GoldenCoinsStore = node.Add(new GoldenCoins
            {
                SaveName = GoldKey,
                ConvertToShortNumber = true,
                Visual = Counter(gold, ShortFloatNumberSettings.TwoDecimals),
            }),
            LabPointStore = node.Add(new LabPoints
            {
                SaveName = LabPointsKey,
                ConvertToShortNumber = true,
                Visual = Counter(labPoints, ShortFloatNumberSettings.OneDecimal),
            }),
        });
    }

    public static FlyMoneyController AddFlyingCoins(this Node scene, PillParts gold, PillParts labPoints)
    {
        var canvas = scene.Child("FlyingCoins").Overlay(DrawOrders.FlyingCoins);
        canvas.Add(new CameraCanvasController
        {
            MoneyTarget = gold.Icon,
            LabPointsTarget = labPoints.Icon,
            CenterScreen = canvas.Child("Centre"),
        });
        return canvas.Add(new FlyMoneyController
        {
            SpawnParent = canvas,

            // The pieces are flat: turned about another axis they show their edge.
            EnableAxis = new Vector3(0, 0, 0.1f),
            GoldCoinParemeters = Flight(gold.Icon, Icons.Coin),
            LabPointParemeters = Flight(labPoints.Icon, Icons.Flask),
        });

        // A local function because it needs the canvas for its sounds. Each call adds a
        // PulseAnimation to the target, so call it once per icon.
        FlyMoneyController.FlyMoneyParameters Flight(Node target, Sprite piece)
        {
            target.Add(new PulseAnimation { Punch = new(0.25f), Duration = 0.2f });
            return new(
                target,
                node => node.Sized(88).Picture(piece).Node.Add(new FlyMoney()),
                canvas.Sound(Sounds.CoinSpawn),
                canvas.Sound(Sounds.CoinArrive));
        }
    }

    /// <summary>
    /// The caller chooses the digits: gold is written with two decimals, laboratory points with
    /// one.
    /// </summary>
    private static MoneyStoreVisual Counter(PillParts pill, ShortFloatNumberSettings digits) => new()
    {
        AddingAnimDuration = 0.3f,
        CounterText = new CurrencyTextMeshModule
        {
            TextLabel = pill.Label,
            TextFormat = "{0}",
            ShortNumberSettings = digits,
        },
    };
}
