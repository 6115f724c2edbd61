/*
 * Sets up saving and both money stores on a root node and reads their balance through
 * PlayersMoney.Instance.
 */
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Tests.Foundation.Currencies;

/// <summary>Gives a bare scene the two currencies.</summary>
internal static class Purse
{
    public static (int Gold, int Lab) Balance =>
        ((int)PlayersMoney.Instance.GoldenCoinsCount, (int)PlayersMoney.Instance.LabPointsCount);

    public static void AddTo(Node root, MoneyStoreVisual? goldCounter = null)
    {
        root.Add(new SavingManager()).Init();
        // The initialiser adds both stores to the root first, so they are in place when Init runs.
        root.Add(new PlayersMoney
        {
            GoldenCoinsStore = root.Add(new GoldenCoins { SaveName = "gold", Visual = goldCounter }),
            LabPointStore = root.Add(new LabPoints { SaveName = "lab" }),
        }).Init();
    }
}
