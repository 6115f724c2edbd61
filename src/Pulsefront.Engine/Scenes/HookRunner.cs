using System.Collections.Concurrent;
using System.Reflection;

namespace Pulsefront.Engine.Scenes;

/// <summary>Keeps, for each per-frame hook, the running components that override it, and leaves out those at rest.</summary>
internal sealed class HookRunner
{
    private static readonly Hook[] PerFrame = [Hook.FixedTick, Hook.Tick, Hook.LateTick, Hook.PointerPressed];
    private static readonly ConcurrentDictionary<Type, int> OverriddenByType = new();

    private const int PrefetchAhead = 4;

    private readonly List<Component>[] _lists = [[], [], [], []];
    private readonly Queue<Component> _starting = new();

    // How many each list kept when it last ran.
    private readonly int[] _keptCounts = new int[4];

    public void Add(Component component)
    {
        if (!component.WasStarted)
        {
            _starting.Enqueue(component);
        }
        var missing = OverriddenByType.GetOrAdd(component.GetType(), FindOverridden) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        foreach (var hook in PerFrame)
        {
            if ((missing & Bit(hook)) != 0)
            {
                _lists[(int)hook].Add(component);
            }
        }
    }

    public void Run(Hook hook) => Run(hook, isPruneOnly: false);

    /// <summary>Leaves out what stopped running from a list that runs only now and then, once it has grown since it ran.</summary>
    public void Prune(Hook hook)
    {
        if (_lists[(int)hook].Count > _keptCounts[(int)hook] + 64)
        {
            Run(hook, isPruneOnly: true);
        }
    }

    private void Run(Hook hook, bool isPruneOnly)
    {
        if (!isPruneOnly)
        {
            StartNewcomers();
        }
        var list = _lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            // Running waits mostly on memory: the components a few places on are asked for now, to arrive meanwhile.
            if (i + PrefetchAhead < list.Count)
            {
                Prefetch.Bytes(list[i + PrefetchAhead], Component.OwnBytes);
            }
            var component = list[i];
            if (!component.IsRunning || component.IsResting)
            {
                component.ListedHooks &= ~Bit(hook);
                continue;
            }
            if (kept++ != i)
            {
                list[kept - 1] = component;
            }
            if (component.WasStarted && !isPruneOnly)
            {
                component.Run(hook);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
        _keptCounts[(int)hook] = kept;
    }

    private void StartNewcomers()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, WasStarted: false })
            {
                component.WasStarted = true;
                component.Run(Hook.Started);
            }
        }
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int FindOverridden(Type type)
    {
        var bits = 0;
        foreach (var hook in PerFrame)
        {
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            bits |= method?.DeclaringType == typeof(Component) ? 0 : Bit(hook);
        }
        return bits;
    }
}
