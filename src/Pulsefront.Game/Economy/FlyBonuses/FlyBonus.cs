using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Economy.FlyBonuses;

/// <summary>
/// A bonus that jumps onto the map and waits there for a tap. The tutorial can lock it, but never points at it.
/// </summary>
public abstract class FlyBonus : Component, IMapInteractible
{
    private Tween? _jump;

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    public required ColliderRaycastButton Button { get; init; }
    public float JumpPower { get; init; } = 2;
    public float JumpDuration { get; init; } = 0.5f;

    public abstract Vector3 StartPoint { get; }
    public abstract Vector3 EndPoint { get; }

    public void Init() => Button.OnDown += Take;

    public void Take()
    {
        if (Interaction.CanAct)
        {
            OnClickHandler();
        }
    }

    /// <summary>It cannot be tapped before it has landed.</summary>
    public void Activate()
    {
        Node.Position = StartPoint;
        Node.SetActive(true);
        Button.SetActive(false);
        _jump?.Kill();
        _jump = Node.JumpTo(EndPoint, JumpPower, 1, JumpDuration).OnComplete(() => Button.SetActive(true));
    }

    public virtual void Deactivate() => Node.SetActive(false);

    protected abstract void OnClickHandler();
}
