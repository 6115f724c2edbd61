namespace Pulsefront.Game.Services.Audio;

/// <summary>How an entry of the sound table goes through its clips.</summary>
public enum PlayAudioType
{
    /// <summary>One clip a play, each in turn.</summary>
    Once,

    /// <summary>One clip a play, by chance.</summary>
    Random,

    /// <summary>Clip after clip in turn, until stopped.</summary>
    Loop,

    /// <summary>Clip after clip by chance, until stopped.</summary>
    RandomLoop,

    /// <summary>All the clips in order, once in a run of the game.</summary>
    Sequence,
}
