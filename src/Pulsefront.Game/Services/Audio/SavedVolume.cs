namespace Pulsefront.Game.Services.Audio;

/// <summary>Gives a group the player's volume from the first frame, so that a muted game is silent while it loads too.</summary>
public sealed class SavedVolume : Component
{
    /// <summary>Both the mixer's parameter and the key under which the volume's slider is saved.</summary>
    public required string GroupName { get; init; }

    /// <summary>The mixer's value for a slider's position: 0 at the top, -80 at the bottom.</summary>
    public static float ToDecibels(float position) => 10 * MathF.Log10(Math.Clamp(position, 1e-8f, 1));

    protected override void Created() => World.Audio.SetFloat(GroupName, ToDecibels(World.Store.GetFloat(GroupName, 1)));
}
