/*
 * Drives a progress bar and a visibility watcher on a HUD canvas and compares the events they
 * raise, in order, with an expected list. The constructor hooks the bar's three end events to the
 * shared list _heard, which starts empty for each case because xUnit builds a new instance every
 * time.
 */
using Pulsefront.Content.Theme;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Tests.Foundation.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(_ => { });
    private readonly List<string> _heard = [];
    private readonly ProgressbarModule _bar;

    public WidgetTests()
    {
        var canvas = _game.World.Scenes.Active.Child().Overlay(DrawOrders.Hud);
        _bar = new ProgressbarModule { Image = canvas.Child().Sized(100).Picture(null) };
        _bar.OnStopFill += () => _heard.Add("stop");
        _bar.OnMaxFillComplete += () => _heard.Add("max");
        _bar.OnMinFillComplete += () => _heard.Add("min");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Values beyond the range are held at its ends, so 15 of 10 fills to 1. An empty range, 0 to
    /// 0, counts as its minimum and fills to 0. The stop is heard before the end that was reached.
    /// </summary>
    [Theory]
    [InlineData(10, 15, 1, "stop max")]
    [InlineData(10, 0, 0, "stop min")]
    [InlineData(10, 7, 0.7f, "stop")]
    [InlineData(175, 175, 1, "stop max")]
    [InlineData(0, 3, 0, "stop min")]
    public void AFillReportsWhereItStops(float max, float value, float fill, string expected)
    {
        _bar.Init(3, 0, max);
        _bar.SetValue(value, 0.2f);
        _game.Run(0.3f);
        Assert.Equal(fill, _bar.Image.Fill, 0.0001f);
        Assert.Equal(expected.Split(' '), _heard);
    }

    [Fact]
    public void ANewFillSilencesTheOldAndGoesOnFromWhereItWas()
    {
        // Init drops this handler, yet keeps the OnStopFill handler from the constructor, as the
        // single "stop" below shows.
        _bar.OnUpdate += _ => _heard.Add("dropped by Init");
        _bar.Init(0, 0, 10);
        _bar.SetValue(10, 1, Ease.Linear);
        _game.Run(0.5f);
        // Halfway through a linear fill from 0 to 10 the bar stands at 5, so adding 2 ends at 7,
        // not 12. The interrupted fill reports no stop of its own.
        _bar.AddValue(2, 0.1f);
        _game.Run(1);
        Assert.Equal(7, _bar.CurrentValue, 0.01f);
        Assert.Equal(["stop"], _heard);
    }

    [Fact]
    public void VisibilityIsReportedAtTheStartAndThenOnEachChange()
    {
        var node = _bar.Image.Node;
        var watcher = node.Add(new VisiabilityController());
        watcher.OnVisible += () => _heard.Add("in");
        watcher.OnInvisible += () => _heard.Add("out");
        // The step from 0 to 10 stays in view and adds nothing to the list; 2000 is out of view
        // and the last 0 is back in.
        foreach (var x in (float[])[0, 10, 2000, 0])
        {
            node.At(x, 0);
            _game.Run(0.1f);
        }
        // Switching the node off counts as leaving view, which gives the final "out".
        node.SetActive(false);
        Assert.Equal(["in", "out", "in", "out"], _heard);
    }
}
