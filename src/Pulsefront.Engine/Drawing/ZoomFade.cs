namespace Pulsefront.Engine.Drawing;

/// <summary>Fades nodes out as the main camera's size goes from one value to another.</summary>
public sealed class ZoomFade : Component
{
    private readonly List<Node> _nodes = [];
    private float _opacity = 1;

    public required float OpaqueAt { get; init; }
    public required float GoneAt { get; init; }

    public void Add(Node node) => _nodes.Add(node.Faded(_opacity));

    protected override void LateTick()
    {
        var opacity = Mathf.InverseLerp(GoneAt, OpaqueAt, Camera.Main?.Size ?? OpaqueAt);
        if (opacity == _opacity)
        {
            return;
        }
        _opacity = opacity;
        foreach (var node in _nodes)
        {
            node.Opacity = opacity;
        }
    }
}
