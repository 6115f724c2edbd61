namespace Pulsefront.Engine.Scenes;

/// <summary>Searches of the tree. They include inactive nodes and go in tree order, the node itself first.</summary>
public static class NodeSearch
{
    public static List<T> FindAll<T>(this Node node) where T : class
    {
        var found = new List<T>();
        Collect(node, found);
        return found;
    }

    public static T? Find<T>(this Node node) where T : class
    {
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = node.Children[i].Find<T>();
        }
        return found;
    }

    public static Node? Find(this Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => child.Find(name)).FirstOrDefault(found => found is not null);

    public static T? FindInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.FindInParents<T>();

    /// <summary>Whether the node is the other one or lies beneath it.</summary>
    public static bool IsWithin(this Node node, Node other) => node == other || node.Parent?.IsWithin(other) == true;

    private static void Collect<T>(Node node, List<T> found) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
            {
                found.Add(match);
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], found);
        }
    }
}
