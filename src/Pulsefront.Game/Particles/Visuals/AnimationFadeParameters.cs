namespace Pulsefront.Game.Particles.Visuals;

/// <summary>After which share of a clip a model goes back to its idle clip.</summary>
public sealed record AnimationFadeParameters(float CompleteAnimationPosition = 0.8f);
