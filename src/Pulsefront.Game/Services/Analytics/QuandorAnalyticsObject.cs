namespace Pulsefront.Game.Services.Analytics;

/// <summary>Marks a node that belongs to the second analytics service.</summary>
public sealed class QuandorAnalyticsObject : Component;

/// <summary>Marks the node that stands for removing the second analytics service's nodes.</summary>
public sealed class QuandorAnalyticsObjectsRemover : Component;
