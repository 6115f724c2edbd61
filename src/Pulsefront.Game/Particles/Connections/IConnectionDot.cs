namespace Pulsefront.Game.Particles.Connections;

/// <summary>A dot of the map that can be joined to its neighbours by paid links.</summary>
public interface IConnectionDot
{
    Node Anchor { get; }

    /// <summary>Its neighbours. A pair counts as neighbours when either lists the other.</summary>
    IReadOnlyList<IConnectionDot> DotsCanConnectTo { get; }

    /// <summary>The links that this dot paid for; the other side does not list them.</summary>
    IReadOnlyList<IConnectionDot> DotsConnectedTo { get; }

    /// <summary>Bought or connected.</summary>
    bool IsActive { get; }

    /// <summary>The last check found a path to it that the player can pay.</summary>
    bool IsAbleToConnect { get; }

    bool IsConnectionAllowed { get; }

    /// <summary>The unlock number of its state, by which links are priced.</summary>
    int RegionNumber { get; }

    bool IsAlreadyConnectedTo(IConnectionDot dot);

    bool IsCanFinishPath(BigInteger price);

    bool IsCanDirectlyConnectTo(IConnectionDot dot);

    void ConnectTo(IConnectionDot dot, BigInteger price);

    /// <summary>Shows the price of the link that reaches it.</summary>
    void Select(BigInteger price);

    void Unselect();

    /// <summary>Pays for a link; false when it refuses.</summary>
    bool CompletePath(IConnectionDot dot, BigInteger price);

    void IndicateConnectionAbility(bool indicate);

    BigInteger GetPathPrice(float length, int regionNumber);

    float GetDistanceToDot(IConnectionDot dot);
}
