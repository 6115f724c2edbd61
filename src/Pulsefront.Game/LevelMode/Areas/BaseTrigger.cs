/*
 * Passes a collider's contacts on as events and lets subclasses set some aside with Forget. Exit
 * and stay handlers attach straight to the collider, while an enter first runs through Entered.
 */
namespace Pulsefront.Game.LevelMode.Areas;

/// <summary>Relays the contacts of a trigger collider.</summary>
public class BaseTrigger : Component
{
    private readonly HashSet<Collider> _forgotten = [];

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

    protected IEnumerable<Collider> Contacts => Collider.Touching.Where(other => !_forgotten.Contains(other));

    /// <summary>Leaves these contacts out until they begin anew.</summary>
    protected void Forget(Func<Collider, bool> which) => _forgotten.UnionWith(Collider.Touching.Where(which));

    protected override void Attached() => Collider.TriggerEntered += Entered;

    protected virtual void Entered(Collider other, Vector3 point)
    {
        // A new contact counts again in Contacts. The mark goes before the event, so handlers see
        // the collider there, and an override has to call this base method.
        _forgotten.Remove(other);
        OnTriggerEnter?.Invoke(other);
    }
}
