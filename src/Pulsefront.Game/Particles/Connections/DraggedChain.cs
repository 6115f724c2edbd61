/*
 * Draws one drag and holds the path that a release would buy. DotsConnector makes one for each
 * drag, calls PointAt every frame and Erase at the end. Erase leaves CurrentPath as it was, so an
 * erased chain is not for reuse. The line belongs to the connector and outlives the chain.
 */
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Particles.Connections;

/// <summary>One drag from an active dot: draws the priced path to the dot under the pointer, or a line to the pointer.</summary>
internal sealed class DraggedChain(IConnectionDot head, Line line, PathSearch search)
{
    private readonly List<IConnectionDot> _selectedDots = [];
    private IConnectionDot? _previouslyPointingDot;

    public Node? Tip { get; init; }
    public AudioModule? PathAudio { get; init; }

    /// <summary>What a release would buy.</summary>
    public DotsPath? CurrentPath { get; private set; }

    public void PointAt(IConnectionDot? dot)
    {
        var target = dot is { IsConnectionAllowed: true } && dot != head && !head.IsAlreadyConnectedTo(dot) ? dot : null;
        // Search, selection and sound run only when the target changes. A target without a path is
        // not searched for again while the pointer stays on it, and the line follows the pointer
        // instead.
        if (target != _previouslyPointingDot)
        {
            _previouslyPointingDot = target;
            UnselectAll();
            CurrentPath = target is null ? null : FindPath(target);
            if (CurrentPath is not null)
            {
                DrawPath(CurrentPath);
            }
        }

        if (CurrentPath is null)
        {
            DrawLineToPointer();
        }
    }

    public void Erase()
    {
        UnselectAll();
        line.Points.Clear();
        Tip?.SetActive(false);
    }

    /// <summary>
    /// A direct neighbour gets a path of one link, without a search.
    /// </summary>
    private DotsPath? FindPath(IConnectionDot target) => head.IsCanDirectlyConnectTo(target)
        ? new DotsPath(head, [target], head.GetDistanceToDot(target))
        : search.CalculatePathBetweenDots(head, target);

    private void DrawPath(DotsPath path)
    {
        Draw([.. path.Path.Prepend(head).Select(static dot => dot.Anchor.Position)]);
        // If the head is already linked to B and the path is B, C, the line runs through all
        // three, but only C is selected, at the price of B to C.
        foreach (var segment in path.UnlinkedSegments())
        {
            segment.To.Select(segment.Price);
            _selectedDots.Add(segment.To);
        }

        PathAudio?.Play();
    }

    private void DrawLineToPointer()
    {
        if (Camera.Main is { } camera)
        {
            Draw(head.Anchor.Position, camera.ScreenToWorld(Pointer.Position, head.Anchor.Position.Y));
        }
    }

    private void Draw(params ReadOnlySpan<Vector3> positions)
    {
        line.RunThrough(positions);
        Tip?.Position = positions[^1] with { Y = Tip.Position.Y };
        Tip?.SetActive(true);
    }

    private void UnselectAll()
    {
        _selectedDots.ForEach(static dot => dot.Unselect());
        _selectedDots.Clear();
    }
}
