using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Particles.Dots;

namespace Pulsefront.Game.Tests.Particles.Visuals;

public class ExtentTests
{
    // A graphic outside an extent above it would vanish at the window's edge while it still shows. A tag that slides to stay
    // in view may leave it, but hangs from a point inside, with which it leaves the screen. A tip is followed through its jump
    // out to where it waits, and a plane through most of its flight.
    [Fact]
    public void EverythingOfAParticleAndItsGoldTipIsDrawnInsideTheExtentsAboveIt()
    {
        using var game = TestGame.WithStatesInfected(2);
        var tips = game.FindAll<GoldTips>();
        Assert.NotEmpty(tips);
        foreach (var tip in tips)
        {
            tip.Activate();
            tip.TxtIncome!.Text = "+888.88M";
        }
        var airstrip = game.FindAll<VirusDot>().First(dot => dot.IsBought).Visual.Airstrip;
        airstrip.PlayPlaneAnim(() => { });
        var (checkedAny, checkedPlane) = (false, false);
        for (var i = 0; i < 9; i++)
        {
            game.Run(0.2f);
            foreach (var graphic in game.FindAll<Graphic>().Where(graphic => graphic is { IsRunning: true }))
            {
                var area = HeldIn(graphic.Node) is { } held ? Rect.Around(held.Parent!.ScreenPosition, default)
                    : graphic.Bounds.Transformed(graphic.Node.PlaneToScreen);
                for (var node = graphic.Node; node is not null; node = node.Parent)
                {
                    if (node.Extent is { } extent)
                    {
                        Assert.True(extent.Transformed(node.PlaneToScreen).Grown(0.01f).Intersect(area) == area,
                            $"{graphic.Node} at {area} outside the extent of {node}");
                        checkedAny |= tips.Any(tip => tip.Node.IsWithin(node));
                        checkedPlane |= node == airstrip.PlaneAnimSpawnParent;
                    }
                }
            }
        }
        Assert.True(checkedAny);
        Assert.True(checkedPlane && airstrip.IsPlayingPlaneAnim());
    }

    private static Node? HeldIn(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<StaysInView>() is not null)
            {
                return above;
            }
        }
        return null;
    }
}
