/*
 * Hands its optional end effect over to the counter on arrival, and passes a draw order to its
 * node.
 */
namespace Pulsefront.Game.Economy.FlyingCoins;

/// <summary>One flying piece of a currency.</summary>
public sealed class FlyMoney : Component
{
    public EndFlyObject? EndFlyObject { get; init; }

    public void ActivateEndFlyObject(Node parent) => EndFlyObject?.Activate(parent);

    public void SetSortingLayer(int drawOrder) => Node.DrawOrder = drawOrder;
}
