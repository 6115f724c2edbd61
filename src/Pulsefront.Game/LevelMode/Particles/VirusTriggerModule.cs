/*
 * Answers which particles and which slot the collider touches. Both questions go through Touched,
 * which refreshes the contacts, filters them by tag and sorts them by distance, so each read does
 * this work anew. Init has to name the owner first, or other modules will not see this one as a
 * particle.
 */
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Bar;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>The particles and the slot that a particle's body or icon overlaps, nearest first.</summary>
public sealed class VirusTriggerModule : BaseTrigger
{
    public const string VirusTag = "VirusTrigger";
    public const string SocketTag = "Socket";

    private DragableVirus? _owner;

    /// <summary>
    /// Modules without an owner drop out, and so do those that share this one's owner, so a
    /// particle does not find itself.
    /// </summary>
    public List<DragableVirus> Viruses =>
        [.. Touched<VirusTriggerModule>(VirusTag).Select(static other => other._owner).OfType<DragableVirus>().Where(IsOther)];

    public InventorySlot? Socket => Touched<InventorySlot>(SocketTag).FirstOrDefault();

    public void Init(DragableVirus owner) => _owner = owner;

    public void RemoveVirus(DragableVirus virus) => Forget(other => other.Node.Get<VirusTriggerModule>()?._owner == virus);

    public void CleraViruses() => Forget(static other => other.Node.Tag == VirusTag);

    private bool IsOther(DragableVirus virus) => virus != _owner;

    private IEnumerable<T> Touched<T>(string tag) where T : class
    {
        Collider.RefreshContacts();
        // Height is left out, and squared distances give the same order without a square root.
        return Contacts.Where(other => other.Node.Tag == tag)
            .OrderBy(other => Vector2.DistanceSquared(other.Node.Position.XZ(), Node.Position.XZ()))
            .Select(static other => other.Node.Get<T>()).OfType<T>();
    }
}
