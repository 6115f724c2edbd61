/*
 * Takes a snapshot of what a press could reach, sorted into controls, map pieces and scroll lists.
 * The constructor walks the scene tree once from its root, and Consider files each running control
 * or collider by what lies on top at its centre. The lists do not follow later changes, so a new
 * frame needs a new instance.
 */
namespace Pulsefront.Testing.Monkeys;

/// <summary>Something that a press at this screen point would reach.</summary>
internal readonly record struct Target(Component Thing, Vector2 Point);

/// <summary>What is within reach on the screen at one moment.</summary>
internal sealed class Surroundings
{
    private readonly World _world;

    public Surroundings(World world)
    {
        _world = world;
        Search(world.Scenes.Root);
    }

    public List<Target> Controls { get; } = [];

    /// <summary>Dots, particles and whatever else lies uncovered on the map.</summary>
    public List<Target> Pieces { get; } = [];

    public List<ScrollView> Lists { get; } = [];

    private void Search(Node node)
    {
        // An inactive node hides its whole subtree, so its children are not visited either.
        if (!node.IsActive)
        {
            return;
        }
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is (Control or Collider) and { IsRunning: true } thing)
            {
                Consider(new Target(thing, node.ScreenBounds.Centre));
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Search(node.Children[i]);
        }
    }

    private void Consider(Target target)
    {
        if (!Screen.Bounds.Contains(target.Point))
        {
            return;
        }
        var top = _world.Controls.At(target.Point);
        // A list is usually covered by its own rows, so it counts when the topmost control lies
        // within it. Other controls must be topmost themselves.
        if (target.Thing is ScrollView list && top?.Node.IsWithin(list.Node) == true)
        {
            Lists.Add(list);
        }
        else if (target.Thing == top && top.IsInteractable)
        {
            Controls.Add(target);
        }
        else if (target.Thing is Collider && top is not { BlocksRays: true })
        {
            Pieces.Add(target);
        }
    }
}
