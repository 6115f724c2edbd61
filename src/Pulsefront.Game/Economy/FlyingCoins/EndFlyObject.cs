namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>An effect that a piece carries inactive and leaves behind at the counter.</summary>
public sealed class EndFlyObject : Component
{
    public float DestroyDalay { get; init; } = 1;

    public void Activate(Node parent)
    {
        Node.SetParent(parent);
        Node.SetActive(true);
        Tween.After(DestroyDalay, Node.Destroy).TiedTo(Node);
    }
}
