namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>
/// Fades out a name on the map while a piece of the frame, such as the task card, lies over its words, so that no name shows
/// cut in half at the frame's edge; it comes back once the map or the frame moves on.
/// </summary>
internal sealed class NamesClearOfFrame(Node frame) : Component
{
    /// <summary>How often the frame's pieces are looked at again, as the camera moves or a piece slides in.</summary>
    private const int LookAgainFrames = 4;

    private const float FadeSeconds = 0.15f;

    private readonly List<(Node Name, Label Words, bool Covered)> _names = [];
    private readonly List<Rect> _pieces = [];

    public void Add(Node name) => _names.Add((name, name.Get<Label>()!, false));

    protected override void LateTick()
    {
        if (Time.Frame % LookAgainFrames == 0)
        {
            LookAgain();
        }
        var step = Time.RealDelta / FadeSeconds;
        foreach (var (name, _, covered) in _names)
        {
            name.Opacity = Math.Clamp(name.Opacity + (covered ? -step : step), 0, 1);
        }
    }

    private void LookAgain()
    {
        _pieces.Clear();
        foreach (var control in Control.RunningIn(World))
        {
            if (control.BlocksRays && control.Node.Canvas?.Node == frame)
            {
                _pieces.Add(control.Node.ScreenBounds);
            }
        }
        for (var i = 0; i < _names.Count; i++)
        {
            var (name, words, _) = _names[i];
            var bounds = words.TextBounds.Transformed(words.Node.PlaneToScreen);
            _names[i] = (name, words, words.IsRunning && _pieces.Exists(piece => piece.Overlaps(bounds)));
        }
    }
}
