namespace Pulsefront.Game.Particles.Levels;

/// <summary>A row of the top-level table: the top level of particles from this unlock number on.</summary>
public readonly record struct StateToMaxLevel(int MinStateNumber, int MaxLevel);
