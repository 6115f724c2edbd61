/*
 * Checks the rings around particles: how many dashes a radius gets, when rings are hidden by the
 * zoom, and how a zoom-driven position moves. The dash and position tests build a small scene of
 * their own, while the hiding test needs a whole game with a camera to scroll.
 */
using Pulsefront.Game.Particles.Visuals.Rings;
using Pulsefront.Game.Particles.Visuals.Zoom;

namespace Pulsefront.Game.Tests.Particles.Visuals;

public class RingTests
{
    /// <summary>
    /// The counts fit twelve dashes per unit of radius, rounded to the nearest and halves to the
    /// even number: 0.375 gives 4.5 and so 4, 0.125 gives 1.5 and so 2.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(0.125f, 2)]
    [InlineData(0.375f, 4)]
    [InlineData(0.04f, 0)]
    public void DashesAreSpreadEvenlyAlsoAfterTheRingWasCleared(float radius, int dashes)
    {
        using var game = TestGame.WithScene(scene =>
            scene.Add(new RadiusVisual { SegmentRadiusTemplate = Dash, Color = Color.White }));
        var ring = game.Find<RadiusVisual>();
        ring.SetRadius(radius);
        game.Run(0.3f);

        ring.Clear();
        ring.SetRadius(radius);
        game.Run(0.3f);

        Assert.Equal(Enumerable.Range(0, dashes).Select(i => 360f / dashes * i), ring.Segments.Select(dash => dash.Node.Angle));
        // Dashes left over from before Clear would show up here as extra children.
        Assert.Equal(dashes, ring.Node.Children.Count);
    }

    [Fact]
    public void RingsHideFromAfarAndComeBack()
    {
        using var game = TestGame.WithCountyChosen();
        var ring = game.StartParticle.Visual.Rings.MaxRadiusVisual;
        var cells = game.Find<CurrentRadiusVisual>().Particles;
        Assert.True(ring.IsRunning && cells.IsRunning);

        game.Scroll(Screen.Centre, -60);
        game.Settle();
        Assert.False(ring.IsRunning || cells.IsRunning);

        game.LookAt(game.NewestState);
        Assert.True(ring.IsRunning && cells.IsRunning);
    }

    [Fact]
    public void APositionMovesAlongItsAxisOnlyAndAlwaysRisesFromItsMinimum()
    {
        using var game = TestGame.WithScene(scene =>
            scene.Child().At(5, 7).Add(new ZoomPosition { MoveAxis = new(0, 2, 0), MinMaxPosition = new(3, 1) }));
        var follower = game.Find<ZoomPosition>();

        follower.UpdatePosition(0.5f);

        // Five and seven are kept from At, as the axis has only a y part.
        Assert.Equal(new Vector3(5, 4, 7), follower.Node.LocalPosition);
    }

    private static SegmentRadius Dash(Node node)
    {
        var image = node.Child().Add(new Image());
        return node.Add(new SegmentRadius { SegmentHolder = image.Node, ScalingObject = image.Node, SegmentRenderer = image });
    }
}
