using Pulsefront.Content.Economy;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.WorldMap.Hud;

namespace Pulsefront.Content.WorldMap;

/// <summary>What a feature needs to join the map scene.</summary>
/// <param name="Windows">The canvas for windows that the player opens.</param>
/// <param name="Popups">The canvas for windows that open by themselves, above the tutorial's mask.</param>
public sealed record MapContext(Node Scene, MapHud Hud, Node Windows, Node Popups, FlyMoneyController Coins, EconomyKit Economy)
{
    /// <summary>Every window that covers the map belongs here.</summary>
    public List<PanelBase> BlockingWindows { get; } = [];

    /// <summary>The buttons that open at a number of unlocked states.</summary>
    public List<PanelButton> PanelButtons { get; } = [];

    /// <summary>Adds the window to <see cref="BlockingWindows"/> and hands it back.</summary>
    public T Blocking<T>(T window) where T : PanelBase
    {
        BlockingWindows.Add(window);
        return window;
    }
}
