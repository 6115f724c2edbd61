namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>Relays the contacts of a trigger collider.</summary>
public class BaseTrigger : Component
{
    public event Action<Collider>? OnTriggerEnter;

    public event Action<Collider> OnTriggerExit
    {
        add => Collider.TriggerExited += value;
        remove => Collider.TriggerExited -= value;
    }

    public event Action<Collider> OnTriggerStay
    {
        add => Collider.TriggerStayed += value;
        remove => Collider.TriggerStayed -= value;
    }

    public required Collider Collider { get; init; }

    protected override void Attached() => Collider.TriggerEntered += Entered;

    protected virtual void Entered(Collider other, Vector3 point) => OnTriggerEnter?.Invoke(other);
}
