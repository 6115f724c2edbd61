/*
 * Paints discs in a small world and reads the paint back. Disc builds a model with a round
 * texture, the tests paint it with brushes at once, and Run then turns the world's clock in steps
 * of 0.02 s, which is when a counter takes its looks. Expected shares are ratios of areas, so a
 * brush of half the disc's radius gives 0.25.
 */
namespace Pulsefront.Engine.Tests.Painting;

public sealed class PaintingTests : IDisposable
{
    private static readonly Color Pink = Color.Rgb(0xe8336d);
    private static readonly Color Violet = Color.Rgb(0x7a3be0);

    private readonly World _world = new(new WorldSettings());

    /// <summary>
    /// An exception inside the world's own calls arrives here and not in the test, which would
    /// otherwise pass over it.
    /// </summary>
    public PaintingTests() => _world.Faulted += fault => Assert.Fail(fault.ToString());

    private Node Root => _world.Scenes.Active;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ACounterSeesOnlyTexelsInsideTheShapeAndOnlyAtItsInterval()
    {
        var (model, counter, brush) = CountedDisc();

        // The disc's radius of 1 at scale 2 is 2 in the world, so a mark of radius 1 covers a
        // quarter. The point's height of 3 takes nothing from the mark.
        brush.Paint(new Vector3(10, 3, 5));
        Assert.Equal(0, counter.ShareOf(Pink));
        Run(1);
        Assert.Equal(0.25f, counter.ShareOf(Pink), 0.02f);

        brush.Radius = 2.01f;
        brush.Paint(new Vector3(10, 3, 5));
        // The first look came with the first frame. 5 more frames make 0.1 s, short of the 0.25 s
        // interval, and the 10 after them pass it.
        Run(5);
        Assert.Equal(0.25f, counter.ShareOf(Pink), 0.02f);
        Run(10);
        Assert.Equal(1, counter.ShareOf(Pink));
        Assert.Single(model.Texture.Blots);
    }

    [Fact]
    public void ACounterEnabledAgainLooksAtOnceAndKeepsItsIntervalFromThatLook()
    {
        var (_, counter, brush) = CountedDisc();
        Run(6);

        counter.IsEnabled = false;
        brush.Paint(new Vector3(10, 3, 5));
        counter.IsEnabled = true;
        Run(1);
        Assert.Equal(0.25f, counter.ShareOf(Pink), 0.02f);

        // The look that was due before it was switched off would come within these frames.
        brush.Radius = 2.01f;
        brush.Paint(new Vector3(10, 3, 5));
        Run(8);
        Assert.Equal(0.25f, counter.ShareOf(Pink), 0.02f);
        // The look after enabling came at frame 7, so the next is due 0.25 s later, at about frame
        // 20. The 8 frames above end at 15, these at 21.
        Run(6);
        Assert.Equal(1, counter.ShareOf(Pink));
    }

    // A disc at a place and scale of its own, a counter that looks four times a second, and a small brush aimed at it.
    private (PaintableModel Model, ColorCounter Counter, SphereBrush Brush) CountedDisc()
    {
        var model = Disc(Root.Child().At(10, 5).Scaled(2));
        var counter = model.Node.Add(new ColorCounter { Interval = 0.25f });
        return (model, counter, Root.Add(new SphereBrush { Target = model, Color = Pink, Radius = 1 }));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void ASecondWaveMustBePaintedOverAgain(float threshold)
    {
        var model = Disc(Root.Child());
        var counter = model.Node.Add(new ColorCounter { Threshold = threshold });
        var brush = Root.Add(new SphereBrush { Color = Pink, Radius = 2 });
        brush.Paint(default);

        Root.Add(new FillBrush { Color = Violet }).Paint(model);
        brush.Radius = 0.5f;
        brush.Paint(default);
        Run(1);

        Assert.Equal(0.25f, counter.ShareOf(Pink), 0.02f);
    }

    [Fact]
    public void BrushesAndPickersKeepToEnabledModelsOnTheirLayers()
    {
        var models = new[] { 1, 2, 2 }.Select(layer => Disc(Root.Child().Tagged("", layer))).ToList();
        var counters = models.ConvertAll(model => model.Node.Add(new ChangeCounter()));
        var pickers = new[] { (Layer: 1, X: 0f), (Layer: 2, X: 0f), (Layer: 2, X: 0.8f) }.Select(probe =>
        {
            var node = Root.Child().At(probe.X, 0);
            node.Add(new PickerCaster { Layers = LayerMask.Of(probe.Layer) });
            return node.Add(new ColorPicker());
        }).ToList();
        models[2].IsEnabled = false;

        // Radius 0.25 times scale 2 marks a radius of 0.5, a quarter of the one enabled disc on
        // layer 2. The third picker, at 0.8, is on that disc but outside the mark.
        Root.Add(new SphereBrush { Color = Pink, Radius = 0.25f, Scale = 2, Layers = LayerMask.Of(2) }).Paint(default);
        Run(1);

        Assert.Equal([0, 25, 0], counters.Select(counter => (int)MathF.Round(counter.Share * 20) * 5));
        Assert.Equal([Color.Clear, Pink, Color.Clear], pickers.Select(picker => picker.Color));
    }

    private static PaintableModel Disc(Node node)
    {
        node.Add(new PaintableTexture { Shape = Shape.Circle(Vector2.Zero, 1) });
        return node.Add(new PaintableModel());
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _world.RunFrame(0.02f);
        }
    }
}
