namespace Pulsefront.Engine.Physics;

/// <summary>A shape in its node's plane that rays can hit. It follows the node's scale and turn.</summary>
public abstract class Collider : Component
{
    private readonly List<Collider> _touching = [];

    /// <summary>Another trigger began to touch it; the point is where they met.</summary>
    public event Action<Collider, Vector3>? TriggerEntered;

    /// <summary>Raised in every later frame of a contact.</summary>
    public event Action<Collider>? TriggerStayed;

    /// <summary>They parted, or either was disabled, deactivated or destroyed.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>Whether it meets other triggers, whatever their heights. One of the two must be a disc.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The triggers that it is in contact with, oldest first.</summary>
    public IReadOnlyList<Collider> Touching => _touching;

    /// <summary>Where contacts were last looked for; none in the frame in which it was enabled.</summary>
    internal Vector2? SweptTo { get; set; }

    /// <summary>Whether it covers a point of the map's x-z.</summary>
    public bool Covers(Vector2 mapPoint) =>
        Matrix3x2.Invert(Node.Plane, out var toLocal) && CoversLocal(Vector2.Transform(mapPoint, toLocal));

    /// <summary>Its point nearest to a point of the map's x-z; that point itself where it covers it.</summary>
    public Vector2 ClosestPoint(Vector2 mapPoint)
    {
        var plane = Node.Plane;
        return !Matrix3x2.Invert(plane, out var toLocal) ? plane.Translation
            : Vector2.Transform(mapPoint, toLocal) is var local && CoversLocal(local) ? mapPoint
            : Vector2.Transform(ClosestOnEdge(local), plane);
    }

    /// <summary>Brings its contacts up to date now instead of after the frame's tweens.</summary>
    public void RefreshContacts()
    {
        if (IsTrigger && IsRunning)
        {
            World.Contacts.Refresh(this);
        }
    }

    internal void Meet(Collider other, Vector2 point)
    {
        _touching.Add(other);
        Guarded(() => TriggerEntered?.Invoke(other, point.OnMap(Node.Position.Y)));
    }

    internal void Stay()
    {
        if (TriggerStayed is { } stayed)
        {
            _touching.ToList().ForEach(other => Guarded(() => stayed(other)));
        }
    }

    internal void Part(Collider other)
    {
        if (_touching.Remove(other))
        {
            Guarded(() => TriggerExited?.Invoke(other));
        }
    }

    protected abstract bool CoversLocal(Vector2 point);

    /// <summary>For a point of its own plane that lies outside.</summary>
    protected abstract Vector2 ClosestOnEdge(Vector2 point);

    private protected override void RunningChanged()
    {
        World.Shared<Running<Collider>>().Update(this);
        Node.CountCollider(IsRunning);
        if (IsTrigger)
        {
            World.Contacts.Update(this);
        }
    }

    private void Guarded(Action raise)
    {
        try
        {
            raise();
        }
        catch (Exception fault)
        {
            World.ReportFault(fault);
        }
    }
}
