namespace Pulsefront.Game.Challenge.Bot;

/// <summary>Counts the bot's time to react to one line of the player.</summary>
public sealed class LastPlayerActionTimer(float timeToWait)
{
    public float TimeToWait => timeToWait;
    public float TimePassed { get; private set; }

    public void IncreaseTimer() => TimePassed += Time.Delta;

    public bool IsTimeOut() => TimePassed >= TimeToWait;
}
