/*
 * Polls the keyboard each tick and checks the two keys independently, so both effects can start in
 * the same tick.
 */
namespace Pulsefront.Game.Foundation.Prototypes;

/// <summary>Sets off two effects by hand, with Q and W.</summary>
public sealed class DoToPress : Component
{
    public required ClipPlayer ObjAnim { get; init; }
    public required Node Obj { get; init; }
    public required Node Obj2 { get; init; }

    protected override void Tick()
    {
        if (World.Input.WasPressed(Key.Q))
        {
            ObjAnim.Play();
            Obj.SetActive(true);
        }
        if (World.Input.WasPressed(Key.W))
        {
            // Only switches on; nothing here turns the node off again.
            Obj2.SetActive(true);
        }
    }
}
