namespace Pulsefront.Game.Foundation;

/// <summary>Two lists of objects that are switched together, one on while the other is off.</summary>
public sealed class ObjectsActivator
{
    public IReadOnlyList<Node?> NecessaryObjects { get; init; } = [];
    public IReadOnlyList<Node?> UnnecessaryObjects { get; init; } = [];

    public void SetActive(bool isActive)
    {
        SetActive(NecessaryObjects, isActive);
        SetActive(UnnecessaryObjects, !isActive);
    }

    private static void SetActive(IReadOnlyList<Node?> nodes, bool isActive)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].SafeSetActive(isActive);
        }
    }
}
