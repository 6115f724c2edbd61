using Pulsefront.Content.WorldMap;
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Content.Particles.Market;

/// <summary>Brings the skin market into the map scene.</summary>
public static class MarketFeature
{
    private const int StatesToUnlock = 5;

    /// <summary>The market, its tab, and the window in which the tutorial asks for the first name.</summary>
    public static ShowParticleMarketButton AddMarket(this MapContext map, VirusSkinsController skins)
    {
        map.Blocking(map.Popups.AddNamingWindow());

        var node = map.Hud.AddTab(Tab.Market);
        var tab = node.TabButton(Icons.Microbe, Texts.Get("ParticleMarket.Tab"), silent: true);
        var padlock = node.AddLock(StatesToUnlock);
        return node.Add(new ShowParticleMarketButton
        {
            Button = tab.Button,
            ParticleMarket = map.Blocking(map.Windows.AddParticleMarketScreen(skins.Skins)),
            LockObject = new() { NecessaryObjects = [padlock], UnnecessaryObjects = [tab.Top] },
            StateForUnlock = StatesToUnlock,
            Interaction = { Focus = TutorialFocus.Around(node) },
        });
    }
}
