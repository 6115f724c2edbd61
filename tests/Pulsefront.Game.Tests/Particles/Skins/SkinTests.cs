/*
 * Checks how a particle's picture and income follow the equipped skin and the level reached. One
 * test changes the skin through the shared controller, buys a neighbour and compares both
 * particles before and after a restart. The other raises the start particle level by level and
 * watches which model sprites are running. Both read the pictures through Shows, which counts an
 * image only while it runs.
 */
using Pulsefront.Content.Art;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Tests.Particles.Skins;

public class SkinTests
{
    [Fact]
    public void AnEquippedSkinDressesAndStrengthensNewParticlesOnly()
    {
        using var game = TestGame.WithCountyChosen();
        var skins = VirusSkinsController.Instance;
        Assert.Equal((true, "Virus"), (skins.CurrentSkin.Bought, skins.CurrentSkin.Name));

        skins.CurrentSkin.Unequip();
        Assert.Same(skins.Skins[0], skins.CurrentSkin);
        skins.Skins[2].Equip();
        skins.NotifySkinEquip();
        Assert.Equal(skins.Skins[2].LockedSpotColor, Neighbour(game).Visual.SpotRenderer.Color);

        game.Buy(Neighbour(game));
        game.Frame();
        AssertSkins(game);
        game.KillAndRestart();
        AssertSkins(game);
    }

    [Fact]
    public void TheModelGrowsWithAFinishedPeriodAndIsCrownedAtTheTop()
    {
        using var game = TestGame.WithCountyChosen();
        // A particle starts at level 1, so 23 upgrades make 24, one short of the finished period
        // at 25.
        game.Upgrade(game.StartParticle, 23);
        Assert.True(Shows(game.StartParticle, MicrobeArt.Virus1) && !Shows(game.StartParticle, MicrobeArt.Crown));

        game.Upgrade(game.StartParticle, 1);
        game.Frame();

        Assert.True(Shows(game.StartParticle, MicrobeArt.Virus2) && Shows(game.StartParticle, MicrobeArt.Crown));
        Assert.False(Shows(game.StartParticle, MicrobeArt.Virus1));
    }

    /// <summary>
    /// Searched for on each call, so no reference from before a restart is used after it.
    /// </summary>
    private static VirusDot Neighbour(TestGame game) =>
        game.NewestState.Viruses.First(dot => dot.IsCanDirectlyConnectTo(game.StartParticle));

    private static bool Shows(VirusDot dot, Sprite sprite) =>
        dot.Node.FindAll<Image>().Any(image => image.IsRunning && image.Sprite == sprite);

    private static void AssertSkins(TestGame game)
    {
        Assert.True(Shows(game.StartParticle, MicrobeArt.Virus1) && Shows(Neighbour(game), MicrobeArt.Parasite1));
        // The casts drop the fraction: any income from 11 to just under 12 passes as 11.
        Assert.Equal((11, 14), ((int)game.StartParticle.DisplayParameters.Income, (int)Neighbour(game).DisplayParameters.Income));
    }
}
