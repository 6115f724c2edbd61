/*
 * Subscribes at start to the node's collider and plays the node's clip whenever a node with the
 * infection tag enters.
 */
namespace Pulsefront.Game.Foundation.Prototypes;

/// <summary>Plays a building's animation when the infection touches it.</summary>
public sealed class BuildInfect : Component
{
    public const string InfectTag = "Infect";

    protected override void Started()
    {
        var buildAnim = Node.Get<ClipPlayer>();
        // Without a collider nothing is subscribed.
        Node.Get<Collider>()?.TriggerEntered += (other, _) =>
        {
            if (other.Node.Tag == InfectTag)
            {
                buildAnim?.Play();
            }
        };
    }
}
