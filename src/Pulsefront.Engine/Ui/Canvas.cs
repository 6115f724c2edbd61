namespace Pulsefront.Engine.Ui;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Over the world; a node's position is its screen pixel.</summary>
    Overlay,

    /// <summary>Lies on the map where its node is; the node's scale says how large a canvas pixel is.</summary>
    World,

    /// <summary>Covers the screen like an overlay, but hangs under the camera, so that its nodes have world positions.</summary>
    Camera,
}

/// <summary>Makes all beneath its node lie in the x-y plane, measured in virtual pixels and drawn in tree order.</summary>
public sealed class Canvas : Component
{
    /// <summary>The draw order of a screen-filling canvas that sets none.</summary>
    public const int ScreenOrder = 1000;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
            {
                Place();
            }
        }
    }

    /// <summary>The camera that it hangs under and is clicked through; the main one unless another is set.</summary>
    public Camera? ViewCamera { get => field.Exists() ? field : Camera.Main; set; }

    /// <summary>How far under the camera it hangs.</summary>
    public float PlaneDistance { get; set; } = 5;

    protected override void Attached()
    {
        Node.LieOn(this);
        Place();
    }

    protected override void Enabled() => Place();

    private protected override void RunningChanged()
    {
        if (Mode != CanvasMode.World)
        {
            World.Shared<Running<Canvas>>().Update(this);
        }
    }

    /// <summary>Called when nothing can move the camera any more in this frame.</summary>
    internal void FollowCamera()
    {
        if (Mode == CanvasMode.Camera && ViewCamera is { } camera)
        {
            Node.Position = camera.Node.Position - Vector3.UnitY * PlaneDistance;
            Node.Scaled(1 / camera.PixelsPerUnit);
        }
    }

    private void Place()
    {
        Node.LocalEuler = Node.LocalEuler with { X = Mode == CanvasMode.Overlay ? 0 : 90 };
        if (Mode == CanvasMode.World)
        {
            return;
        }
        Node.DrawOrder ??= ScreenOrder;
        Node.Size = Screen.Size;
        Node.Scaled(1).Position = Screen.Centre.OnCanvas();
        FollowCamera();
    }
}
