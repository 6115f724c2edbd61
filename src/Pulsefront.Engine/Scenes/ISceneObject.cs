using System.Diagnostics.CodeAnalysis;

namespace Pulsefront.Engine.Scenes;

/// <summary>A node or a component: something that can be destroyed, and that tweens and subscriptions can be tied to.</summary>
public interface ISceneObject
{
    bool IsDestroyed { get; }
}

/// <summary>What can be asked of a scene object that may be missing.</summary>
public static class SceneObjectExtensions
{
    /// <summary>A destroyed thing counts as missing.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? thing) => thing is { IsDestroyed: false };
}
