namespace Pulsefront.Engine.Scenes;

/// <summary>Owns the tree: loads scenes and destroys objects at the end of the frame, and searches all that is loaded.</summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly Node _survivors;
    private readonly Queue<ISceneObject> _doomed = new();
    private readonly List<(string Name, bool IsAdditive)> _loads = [];

    internal SceneDirector(World world)
    {
        _world = world;
        Root = new Node(world, "");
        _survivors = Root.Child("Survivors");
        Active = Root.Child();
    }

    /// <summary>Raised before a scene is destroyed, while all of it still works.</summary>
    public Notice Leaving { get; } = new();

    /// <summary>Raised with the scene's name after its first hooks have run, for additive loads too.</summary>
    public Notice<string> Loaded { get; } = new();

    /// <summary>The parent of all scenes and survivors.</summary>
    public Node Root { get; }

    /// <summary>The root of the scene that was last loaded alone, named after it.</summary>
    public Node Active { get; private set; }


    public bool Has(string name) => _world.Settings.Scenes.ContainsKey(name);

    /// <summary>
    /// Replaces all loaded scenes at the end of the frame. Their tweens, routines and subscriptions die with them.
    /// </summary>
    public void Load(string name)
    {
        Require(name);
        _loads.Clear();
        _loads.Add((name, false));
    }

    public void LoadAdditive(string name)
    {
        Require(name);
        _loads.Add((name, true));
    }

    public void Reload() => Load(Active.Name);

    /// <summary>
    /// Lets a node outlive scene loads. Tie its tweens and subscriptions to it, or they still die with the scene.
    /// </summary>
    public void Keep(Node node) => node.SetParent(_survivors);

    public T? Find<T>() where T : class => Root.Find<T>();

    public List<T> FindAll<T>() where T : class => Root.FindAll<T>();

    internal void DestroyLater(ISceneObject thing) => _doomed.Enqueue(thing);

    internal void EndFrame()
    {
        DestroyDoomed();
        if (_loads.Count == 0)
        {
            return;
        }
        var loads = _loads.ToArray();
        _loads.Clear();
        foreach (var (name, isAdditive) in loads)
        {
            if (!isAdditive)
            {
                UnloadAll();
            }
            Build(name, isAdditive);
            Loaded.Raise(name);
        }
    }

    private void Require(string name)
    {
        if (!Has(name))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        }
    }

    private void UnloadAll()
    {
        Leaving.Raise();
        foreach (var scene in Root.Children.Where(child => child != _survivors).ToArray())
        {
            scene.DestroyNow();
        }
        DestroyDoomed();
        _world.Store.Unseal();
        _world.Input.CancelTouches();
    }

    private void Build(string name, bool isAdditive)
    {
        try
        {
            Root.Instantiate(root =>
            {
                root.Name = name;
                Active = isAdditive ? Active : root;
                _world.Settings.Scenes[name](root);
                return root;
            });
        }
        catch (Exception fault)
        {
            _world.ReportFault(fault);
        }
    }

    private void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is Node { IsDestroyed: false } node)
            {
                node.DestroyNow();
            }
            else if (thing is Component component)
            {
                component.DestroyNow();
                component.Node.Remove(component);
            }
        }
    }
}
