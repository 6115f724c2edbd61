using System.Runtime.InteropServices;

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

    private readonly List<Name> _names = [];
    private List<Rect> _pieces = [];
    private List<Rect> _seen = [];
    private Matrix3x2 _view;
    private bool _isFading;

    public void Add(Node name) => _names.Add(new(name, name.Get<Label>()!));

    protected override void LateTick()
    {
        if (Time.Frame % LookAgainFrames == 0)
        {
            LookAgain();
        }
        if (_isFading)
        {
            Fade();
        }
    }

    /// <summary>Works a name's cover out again only where the view, the frame's pieces or whether it runs have changed.</summary>
    private void LookAgain()
    {
        _seen.Clear();
        foreach (var control in Control.RunningIn(World))
        {
            if (control.BlocksRays && control.Node.Canvas?.Node == frame)
            {
                _seen.Add(control.Node.ScreenBounds);
            }
        }
        var view = Camera.Main?.MapToScreen ?? Matrix3x2.Identity;
        var hasMoved = view != _view || !CollectionsMarshal.AsSpan(_seen).SequenceEqual(CollectionsMarshal.AsSpan(_pieces));
        (_pieces, _seen, _view) = (_seen, _pieces, view);
        foreach (var name in _names)
        {
            if (hasMoved || name.Words.IsRunning != name.WasRunning)
            {
                name.WasRunning = name.Words.IsRunning;
                name.IsCovered = name.WasRunning && IsCovered(name.Words.TextBounds.Transformed(name.Words.Node.PlaneToScreen));
                _isFading |= name.Node.Opacity != name.Target;
            }
        }
    }

    private bool IsCovered(Rect words)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Overlaps(words))
            {
                return true;
            }
        }
        return false;
    }

    private void Fade()
    {
        var step = Time.RealDelta / FadeSeconds;
        _isFading = false;
        foreach (var name in _names)
        {
            if (name.Node.Opacity != name.Target)
            {
                name.Node.Opacity = Math.Clamp(name.Node.Opacity + (name.IsCovered ? -step : step), 0, 1);
                _isFading |= name.Node.Opacity != name.Target;
            }
        }
    }

    private sealed class Name(Node node, Label words)
    {
        public Node Node { get; } = node;
        public Label Words { get; } = words;
        public bool WasRunning { get; set; }
        public bool IsCovered { get; set; }
        public float Target => IsCovered ? 0 : 1;
    }
}
