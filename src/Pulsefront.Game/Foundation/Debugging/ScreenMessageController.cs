/*
 * Static calls reach the one registered overlay through Logging, so callers need no reference to
 * it. ScreenLog adds a line, redraws the labels and schedules the line's removal.
 * StartTimeDecorator and StopTimeDecorator keep running stopwatches in a list and report a stopped
 * one as a bold line. Created must have claimed the singleton first; until then, or with ShowDebug
 * off, lines and stopwatches are dropped. ShowGUI only sets whether Visual is active.
 */
namespace Pulsefront.Game.Foundation.Debugging;

/// <summary>One line of the debug overlay.</summary>
public sealed record ScreenMessageBlock(string Message, Color Color, bool Bold);

/// <summary>
/// The debug overlay: frame rate, recent lines, stopwatches and a pause button. It stays for the rest of the run and holds the
/// game at 30 frames a second, so it belongs in no player's scene.
/// </summary>
public sealed class ScreenMessageController : Component
{
    public const int MostLines = 13;

    private const int FrameRate = 30;
    private const float LineSeconds = 6;
    /// <summary>
    /// A stopwatch that nobody stops within this time ends itself and leaves the list without
    /// printing a line.
    /// </summary>
    private const float StopwatchSeconds = 20;

    private readonly List<ScreenMessageBlock> _logMessages = [];
    private readonly List<TimeDecorator> _activeTimeDecorators = [];
    private bool _isPaused;
    private int _accumulator;
    private float _timer;

    public bool ShowGUI { get; init; } = true;
    public bool ShowDebug { get; init; } = true;
    public required Node Visual { get; init; }
    public required Label TxtFrameRate { get; init; }
    public required Label TxtPause { get; init; }

    /// <summary><see cref="MostLines"/> labels, from the top down.</summary>
    public required IReadOnlyList<Label> Lines { get; init; }

    public required TextStyle Style { get; init; }
    public required TextStyle BoldStyle { get; init; }

    private static ScreenMessageController? Logging =>
        Singleton<ScreenMessageController>.OrNull is { ShowDebug: true } overlay ? overlay : null;

    public static void ScreenLog(string message, Color? color = null, bool bold = false) =>
        Logging?.AddLine(new ScreenMessageBlock(message, color ?? Color.White, bold));

    public static void StartTimeDecorator(string tag, Color? color = null)
    {
        if (Logging?._activeTimeDecorators is { } running)
        {
            var decorator = new TimeDecorator();
            running.Add(decorator);
            // Stopping and timing out both raise Ended, so this one handler keeps the list free of
            // finished stopwatches.
            decorator.Ended += () => running.Remove(decorator);
            // Init has to come before Start: it creates the paused timeout that Start sets going.
            decorator.Init(tag, color ?? DebugX.StopwatchColor, StopwatchSeconds);
            decorator.Start();
        }
    }

    public static void StopTimeDecorator(string tag)
    {
        // When two stopwatches share a tag, the one started earlier is stopped first.
        if (Logging?._activeTimeDecorators.Find(other => other.Tag == tag) is { } decorator)
        {
            ScreenLog($"Event {tag}. Time: {decorator.StopAndReturn()} ms", decorator.DecoratorColor, bold: true);
        }
        else
        {
            DebugX.ColorMessage($"Decorator {tag} not found!", DebugX.Yellow);
        }
    }

    public void TogglePause()
    {
        _isPaused = !_isPaused;
        // Resuming sets the scale to 1, whatever it was before the pause.
        Time.Scale = _isPaused ? 0 : 1;
        TxtPause.Text = _isPaused ? "Play" : "Pause";
    }

    protected override void Created()
    {
        if (Singleton<ScreenMessageController>.ClaimAndKeep(this))
        {
            World.Platform.TargetFrameRate = FrameRate;
            (TxtFrameRate.Text, TxtPause.Text) = ("FPS: 0", "Pause");
            Visual.SetActive(ShowGUI);
        }
    }

    protected override void Tick()
    {
        _accumulator++;
        _timer += Time.RealDelta;
        // Shows the frames counted over at least one second, then starts again from zero: 30
        // frames in 1.02 seconds read "FPS: 30".
        if (_timer >= 1)
        {
            TxtFrameRate.Text = $"FPS: {_accumulator}";
            (_accumulator, _timer) = (0, 0);
        }
    }

    private void AddLine(ScreenMessageBlock block)
    {
        // Makes room before adding, so a fourteenth line pushes out the oldest.
        if (_logMessages.Count == MostLines)
        {
            _logMessages.RemoveAt(0);
        }
        _logMessages.Add(block);
        PrintLines();
        Tween.After(LineSeconds, () =>
        {
            // Records compare by value, so plain equality would also remove a later line with the
            // same text and look. Nothing happens if the line was already pushed out.
            _logMessages.RemoveAll(other => ReferenceEquals(other, block));
            PrintLines();
        }).TiedTo(this);
    }

    private void PrintLines()
    {
        foreach (var (index, line) in Lines.Index())
        {
            // Goes through the labels, not the messages, so that labels without a message are
            // blanked; the oldest line is at the top.
            var block = _logMessages.ElementAtOrDefault(index) ?? new ScreenMessageBlock("", Color.White, Bold: false);
            (line.Text, line.Style) = (block.Message, (block.Bold ? BoldStyle : Style).Coloured(block.Color));
        }
    }
}
