using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.States;
using Serilog.Events;

namespace Playtest.Bench;

/// <summary>The figures of a game with 47 states infected and every particle pulsing.</summary>
internal sealed class LateGame : IDisposable
{
    private const float RestSeconds = 10;

    // A player's log keeps no debug lines, and some come with every pulse: the figures are of the game as it is played.
    private readonly TestGame _game = TestGame.WithStatesInfected(47, setup: new TestSetup { LeastLogged = LogEventLevel.Information });
    private readonly FrameMeter _meter;
    private readonly CameraRig _camera;
    private Laps? _missouri;

    public LateGame()
    {
        _meter = new FrameMeter(_game);
        _camera = _game.Find<CameraController>().Rig;

        // The desktop loop collects once a scene has loaded. Building the late game stands in for loading its save, so the
        // collection follows it here too, and the setup's garbage is not timed as part of play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _game.TakeCountyReward();
        _game.Run(60);
    }

    /// <summary>One state fills the view: the cheapest of the late views.</summary>
    public double Frame() => Missouri.Frames.Median;

    public double DrawnUpdate() => Missouri.Updates.Median;

    /// <summary>The view that the late game's save opens on: its newest state, which a load brings the camera to.</summary>
    public double OpenedFrame()
    {
        LookAt(_game.NewestState);
        return Resting().Frames.Median;
    }

    public double CountryFrame()
    {
        _game.LookAtCountry();
        Resting();
        return Resting().Frames.Median;
    }

    public double UndrawnUpdate() => LookAt("Missouri").Undrawn(() => _game.Run(RestSeconds)).Median;

    public double Allocation()
    {
        LookAt("Missouri");
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = _meter.Drawn(() => _game.Run(RestSeconds)).Frames.Count;
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    /// <summary>From the west coast to the east coast and back, in quick strokes of the pointer.</summary>
    public double Pan() => LookAt("California").Drawn(() =>
    {
        StrokeUntil(-1, () => _camera.Position.X > 14);
        StrokeUntil(1, () => _camera.Position.X < -16);
    }).Frames.Percentile(99);

    public double Zoom()
    {
        LookAt("Missouri").Drawn(() => WheelUntil(1, MapCamera.ClosestSize));
        return _meter.Drawn(() =>
        {
            WheelUntil(-1, MapCamera.FarthestSize);
            WheelUntil(1, MapCamera.ClosestSize);
        }).Frames.Worst;
    }

    /// <summary>
    /// The unlock of the last state, the camera's moves to it and out to the country, and a path dragged to it from across
    /// the map, drawn. It changes the game for good.
    /// </summary>
    public double Unlock()
    {
        // The whole country has been seen before, as a player would have, so the view's tiles are those that the unlock changed.
        _game.LookAtCountry();
        Resting();
        return _meter.Drawn(UnlockScript()).Frames.Worst;
    }

    /// <summary>The same as <see cref="Unlock"/>, without drawing: what the rules cost.</summary>
    public double UndrawnUnlock() => _meter.Undrawn(UnlockScript()).Worst;

    public void Dispose()
    {
        _meter.Dispose();
        _game.Dispose();
    }

    private Laps Missouri => _missouri ??= LookAt("Missouri").Drawn(() => _game.Run(RestSeconds));

    private Action UnlockScript()
    {
        var state = _game.Country.States.First(state => state.IsAbleToUnlock);
        var far = _game.Country.Viruses.Where(dot => dot.IsActive).MaxBy(state.Viruses[0].GetDistanceToDot)!;
        var button = LookAt(state).Reach(state.UnlockStateButton.Node);
        return () =>
        {
            _game.ClickAt(button);
            _game.RunUntil(() => _game.NewestState == state);
            _game.Run(3);
            _game.LookAtCountry();
            _game.Drag(_game.Reach(far.ShowUpgradePanelButton.Node), state.Viruses[0].Node.ScreenPosition, seconds: 3);
            _game.Run(1);
        };
    }

    // The rest warms the caches and the compiler.
    private FrameMeter LookAt(string name)
    {
        LookAt(_game.State(name));
        return _meter;
    }

    private TestGame LookAt(State state)
    {
        _game.LookAt(state);
        Resting();
        return _game;
    }

    private Laps Resting() => _meter.Drawn(() => _game.Run(RestSeconds));

    private void StrokeUntil(int direction, Func<bool> hasArrived)
    {
        var reach = new Vector2(direction * 350, 0);
        for (var stroke = 0; !hasArrived(); stroke++)
        {
            // A press that meets a particle draws a path instead, so no two strokes begin alike.
            var middle = Screen.Centre + new Vector2(0, stroke % 5 * 60);
            _game.Drag(middle - reach, middle + reach, stroke < 100 ? 0.4f : throw new GameFailure("The map does not follow."));
        }
    }

    private void WheelUntil(int direction, float size) => _game.RunUntil(() =>
    {
        _game.World.Input.Move(Screen.Centre);
        _game.World.Input.Scroll(direction * 0.15f);
        return _camera.Size == size;
    }, within: 30);
}
