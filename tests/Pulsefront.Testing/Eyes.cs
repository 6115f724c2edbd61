namespace Pulsefront.Testing;

/// <summary>Finds things in a test game and reads its screen.</summary>
public static class Eyes
{
    extension(TestGame game)
    {
        /// <summary>The first match on an active node, or else the first anywhere.</summary>
        public T Find<T>(Func<T, bool>? match = null) where T : class
        {
            var all = game.FindAll<T>().FindAll(found => match?.Invoke(found) ?? true);
            return all.Find(found => found is Component { Node.IsActiveInHierarchy: true })
                ?? all.FirstOrDefault()
                ?? throw new GameFailure($"The scene has no such {typeof(T).Name}.");
        }

        public List<T> FindAll<T>() where T : class => game.World.Scenes.FindAll<T>();

        /// <summary>The first active node of a name.</summary>
        public Node FindNode(string name) =>
            Active(game.World.Scenes.Root).FirstOrDefault(node => node.Name == name)
            ?? throw new GameFailure($"No \"{name}\" is active.");

        /// <summary>Every label in view, also those under a window.</summary>
        public IEnumerable<Label> Labels() => game.FindAll<Label>().Where(label => label.Text != "" && label.IsOnScreen);

        public bool Shows(string text) => game.Labels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));
    }

    private static IEnumerable<Node> Active(Node node) => node.IsActive ? node.Children.SelectMany(Active).Prepend(node) : [];
}
