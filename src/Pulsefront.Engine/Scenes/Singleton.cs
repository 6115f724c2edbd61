using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Scenes;

/// <summary>The current world's one live component of a type; what an <c>Instance</c> property reads.</summary>
public static class Singleton<T> where T : Component
{
    public static T Instance
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => OrNull ?? throw Missing();
    }

    public static T? OrNull
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Slot.Value is { IsDestroyed: false } live ? live : null;
    }

    private static Holder Slot
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => World.Current.Shared<Holder>();
    }

    /// <summary>Registers the candidate, unless another is live.</summary>
    public static bool TryClaim(T candidate)
    {
        Slot.Value = OrNull ?? candidate;
        return Slot.Value == candidate;
    }

    /// <summary>Registers the candidate; a second copy destroys itself (the component, not its node).</summary>
    public static bool ClaimOrDestroy(T candidate)
    {
        if (!TryClaim(candidate))
        {
            candidate.Destroy();
            return false;
        }
        return true;
    }

    /// <summary>Registers the candidate and lets its node outlive scene loads; a second copy destroys its whole node.</summary>
    public static bool ClaimAndKeep(T candidate)
    {
        if (!TryClaim(candidate))
        {
            candidate.Node.Destroy();
            return false;
        }
        candidate.World.Scenes.Keep(candidate.Node);
        return true;
    }

    public static void Replace(T? instance) => Slot.Value = instance;

    private static InvalidOperationException Missing() => new($"No {typeof(T).Name} is registered.");

    /// <summary>The world's slot for the instance.</summary>
    private sealed class Holder
    {
        public T? Value { get; set; }
    }
}
