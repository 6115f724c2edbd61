namespace Pulsefront.Engine.Ui;

/// <summary>Moves its content under its own rectangle, by drag and by wheel, and glides on after a flick.</summary>
public sealed class ScrollView : Control
{
    private const float PixelsPerNotch = 220;
    private const float Friction = 6;

    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;

    /// <summary>The content has moved; carries <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child of this node.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>How much of the content is out of view.</summary>
    public Vector2 Overflow => Vector2.Max(Content.Size - Node.Size, Vector2.Zero);

    /// <summary>From (0, 0), with the content's bottom left in view, to (1, 1), with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var hidden = Resting - Content.LocalPosition.XY();
            return new Vector2(Overflow.X > 0 ? hidden.X / Overflow.X : 0, Overflow.Y > 0 ? hidden.Y / Overflow.Y : 1);
        }
        set
        {
            _velocity = default;
            MoveContent(Resting - value * Overflow);
        }
    }

    protected internal override bool KeepsDrags => true;

    /// <summary>The content's position with its bottom left on the view's; shorter content keeps its anchor.</summary>
    private Vector2 Resting => Content.Pivot * Content.Size - Content.Anchor * Vector2.Min(Node.Size, Content.Size);

    /// <summary>Scrolls so that a node of the content lies as near the middle as it can.</summary>
    public void CentreOn(Node element)
    {
        Layout.UpdateAll();
        _velocity = default;
        MoveContent(Content.LocalPosition.XY() + Node.Bounds.Centre - Node.FromScreen(element.ScreenBounds.Centre));
    }

    internal void Wheel(float notches) => _velocity += new Vector2(notches, -notches) * PixelsPerNotch * Friction;

    protected override void Attached()
    {
        base.Attached();
        Node.ClipsChildren = true;
    }

    protected override void LateTick()
    {
        var seconds = Time.RealDelta;
        if (IsPressed)
        {
            _velocity = seconds > 0 ? Vector2.Lerp(_velocity, _draggedThisFrame / seconds, 0.5f) : _velocity;
        }
        else
        {
            _velocity = _velocity.Length() < 10 ? default : _velocity * MathF.Exp(-Friction * seconds);
        }
        MoveContent(Content.LocalPosition.XY() + (IsPressed ? _draggedThisFrame : _velocity * seconds));
        _draggedThisFrame = default;
    }

    protected internal override void PointerDown(Vector2 screenPoint)
    {
        _velocity = default;
        base.PointerDown(screenPoint);
    }

    protected internal override void PointerMoved(Vector2 from, Vector2 to)
    {
        _draggedThisFrame += Node.FromScreen(to) - Node.FromScreen(from);
        base.PointerMoved(from, to);
    }

    private void MoveContent(Vector2 wanted)
    {
        if (!float.IsFinite(wanted.X + wanted.Y))
        {
            _velocity = default;
            return;
        }
        var current = Content.LocalPosition.XY();
        var clamped = Vector2.Clamp(wanted, Resting - Overflow, Resting);
        var next = new Vector2(Horizontal ? clamped.X : current.X, Vertical ? clamped.Y : current.Y);
        _velocity = new Vector2(next.X == wanted.X ? _velocity.X : 0, next.Y == wanted.Y ? _velocity.Y : 0);
        if (next != current)
        {
            Content.At(next);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }
}
