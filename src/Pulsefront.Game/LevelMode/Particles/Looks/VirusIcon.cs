/*
 * Handles the canvas node that represents a particle, and passes slot and neighbour queries on to
 * its trigger module. Init has to run before the icon is moved, since it sets the parent that
 * converts the pointer's position. Visibility has two switches: ActivateIcon enables the image,
 * SetActive the whole node.
 */
using Pulsefront.Game.LevelMode.Bar;

namespace Pulsefront.Game.LevelMode.Particles.Looks;

/// <summary>Stands in for a particle on the canvas: over the bar, over the sea, and unseen in its slot.</summary>
public sealed class VirusIcon : Component
{
    private const float MoveDuration = 0.2f;

    public required VirusTriggerModule TriggerModule { get; init; }
    public required Image DragableIcon { get; init; }
    public Vector3 DragableIconScale { get; init; } = Vector3.One;

    public InventorySlot? Socket => TriggerModule.Socket;
    public List<DragableVirus> Viruses => TriggerModule.Viruses;

    public void Init(DragableVirus owner, Vector3 startPosition, Node virusIconParent, Sprite icon)
    {
        TriggerModule.Init(owner);
        Node.SetParent(virusIconParent);
        // Scale and rotation are local, so they are set after the change of parent.
        SetScale(1);
        (Node.LocalEuler, Node.Position) = (default, startPosition);
        DragableIcon.IsEnabled = false;
        SetIcon(icon);
    }

    /// <summary>
    /// Starts from the configured scale each time: a base of 2 and a factor of 0.5 give 1, however
    /// often it is called.
    /// </summary>
    public void SetScale(float scale) => Node.LocalScale = DragableIconScale * scale;

    public void ActivateIcon() => DragableIcon.IsEnabled = true;

    public void SetIcon(Sprite icon) => DragableIcon.Sprite = icon;

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    public Tween MoveTo(Vector3 position, Action? onComplete) => Node.MoveTo(position, MoveDuration).OnComplete(onComplete);

    public void MoveDragableIconToMouse() => Node.At(Node.Parent!.FromScreen(Pointer.Position));

    public void RemoveVirus(DragableVirus virus) => TriggerModule.RemoveVirus(virus);

    public void CleraViruses() => TriggerModule.CleraViruses();

    public void DestroyIcon()
    {
        SetActive(false);
        // Ends a running MoveTo before its node goes.
        Tween.KillAllOf(Node);
        Node.Destroy();
    }
}
