namespace Pulsefront.Engine.Scenes;

/// <summary>
/// A node's place: a 3D transform and a rectangle in its plane. The plane is x-y on a canvas and x-z on the map; on both,
/// the second axis points up the screen.
/// </summary>
public abstract class Transform
{
    private Matrix4x4 _toWorld;
    private bool _isStale = true;
    private byte _runningColliders;

    private protected Transform() { }

    public Node? Parent { get; private protected set; }

    /// <summary>The canvas that this node lies on, or none on the map.</summary>
    public Canvas? Canvas { get; private protected set; }

    /// <summary>From the anchor, or from the place that a layout gave it.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 LocalEuler { get; set => Change(ref field, value); }

    /// <summary>The turn in its own plane, in degrees counter-clockwise as the player sees it.</summary>
    public float Angle
    {
        get => Canvas is null ? -LocalEuler.Y : LocalEuler.Z;
        set => LocalEuler = Canvas is null ? LocalEuler with { Y = -value } : LocalEuler with { Z = value };
    }

    /// <summary>In the world; on an overlay canvas that is the screen pixel.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set
        {
            if (Parent is null)
            {
                LocalPosition = value;
            }
            else if (Matrix4x4.Invert(Parent.ToWorld, out var toParent))
            {
                LocalPosition = Vector3.Transform(value, toParent) - Origin;
            }
        }
    }

    /// <summary>The point of the parent's rectangle that the position counts from; (0, 0) is bottom left.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>The point of its own rectangle that lies at its position.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Align.Centre;

    public Vector2 Size
    {
        get;
        set
        {
            if (field != value)
            {
                Change(ref field, value);
                Resized();
            }
        }
    }

    /// <summary>Its rectangle in its own plane.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_isStale)
            {
                _toWorld = Parent is null ? LocalMatrix() : LocalMatrix() * Parent.ToWorld;
                _isStale = false;
            }
            return ref _toWorld;
        }
    }

    /// <summary>From its own plane to the map's x-z, or to the screen on an overlay canvas.</summary>
    public Matrix3x2 Plane
    {
        get
        {
            ref readonly var m = ref ToWorld;
            return Canvas is null ? new(m.M11, m.M13, m.M31, m.M33, m.M41, m.M43)
                : IsOverlay ? new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42)
                : new(m.M11, m.M13, m.M21, m.M23, m.M41, m.M43);
        }
    }

    public bool IsOverlay => Canvas is { Mode: CanvasMode.Overlay };
    public Matrix3x2 PlaneToScreen =>
        IsOverlay || (Canvas?.ViewCamera ?? Camera.Main) is not { } camera ? Plane : Plane * camera.MapToScreen;

    /// <summary>Where the player sees it, whatever it lies on.</summary>
    public Vector2 ScreenPosition => PlaneToScreen.Translation;

    public Rect ScreenBounds => Bounds.Transformed(PlaneToScreen);

    /// <summary>Where a layout or a stretch has put it, from the anchor.</summary>
    internal Vector2 Slot { get; set => Change(ref field, value); }

    private protected List<Node> ChildList { get; } = [];

    private Vector3 Origin => Parent is null ? default : Parent.InPlane((Anchor - Parent.Pivot) * Parent.Size + Slot);

    /// <summary>A vector of this node's plane, in three dimensions.</summary>
    public Vector3 InPlane(Vector2 vector) => Canvas is null ? vector.OnMap() : vector.OnCanvas();

    /// <summary>A screen point in this node's plane; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(PlaneToScreen, out var fromScreen);
        return Vector2.Transform(point, fromScreen);
    }

    /// <summary>How many of its colliders run: a move of such a node can change what a ray finds.</summary>
    internal void CountCollider(bool isRunning) => _runningColliders += (byte)(isRunning ? 1 : -1);

    private protected abstract void Resized();

    private protected abstract void ColliderMoved();

    /// <summary>Tells drawing that its place, and so that of all beneath it, may have changed.</summary>
    private protected abstract void Moved();

    private protected void MarkStale()
    {
        if (_isStale)
        {
            return;
        }
        _isStale = true;
        if (_runningColliders > 0)
        {
            ColliderMoved();
        }
        foreach (var child in ChildList)
        {
            child.MarkStale();
        }
    }

    private void Change<T>(ref T stored, T value) where T : struct, IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            MarkStale();
            Moved();
        }
    }

    // A yaw, pitch and roll, with the sines worked out one at a time: the runtime's own works them out four at a time, in
    // code that it compiles only once this has been compiled again, in the middle of some later frame.
    private static Quaternion Turn(Vector3 radians)
    {
        var (sx, cx) = MathF.SinCos(radians.X * 0.5f);
        var (sy, cy) = MathF.SinCos(radians.Y * 0.5f);
        var (sz, cz) = MathF.SinCos(radians.Z * 0.5f);
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    private Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateScale(LocalScale);
        if (LocalEuler != default)
        {
            var radians = LocalEuler * Mathf.DegToRad;
            matrix *= Matrix4x4.CreateFromQuaternion(Turn(radians));
        }
        matrix.Translation = Origin + LocalPosition;
        return matrix;
    }
}
