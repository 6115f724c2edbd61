namespace Playtest.Bench;

/// <summary>The frames of a run: how long each took in all, and how much of that went to the world's update.</summary>
internal sealed record Laps(Timings Frames, Timings Updates);
