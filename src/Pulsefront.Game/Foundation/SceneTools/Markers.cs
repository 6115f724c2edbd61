namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>Marks the node on which tweens are counted.</summary>
public sealed class TweenCountDebugger : Component;

/// <summary>Marks a node whose children lie in a pattern.</summary>
public sealed class PatternPositions : Component;

/// <summary>Marks the node that holds a scene's analytics.</summary>
public sealed class Analytics : Component;
