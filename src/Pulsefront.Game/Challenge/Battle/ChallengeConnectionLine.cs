using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Challenge.Battle;

/// <summary>A line along which its start dot fires, until it is cut or that dot is captured.</summary>
public sealed class ChallengeConnectionLine : Component
{
    public event Action? OnDestroyConnection;
    public event Action? OnSpawnShot;

    public required Line Line { get; init; }
    public required ChallengeDotShotsSpawner ShotsSpawner { get; init; }

    /// <summary>How far the line's pattern moves in each fixed step.</summary>
    public Vector2 TextureOffsetAnimationSpeed { get; init; }

    public ChallengeConnectionDot StartDot { get; private set; } = null!;
    public ChallengeConnectionDot EndDot { get; private set; } = null!;

    /// <summary>The opposite line that it last met halfway.</summary>
    public ChallengeConnectionLine? LineMergedWith { get; private set; }

    public void CreateConnection(
        ChallengeConnectionDot start, ChallengeConnectionDot end, ChallengeTeamName team, float shootingDelay, float shotsSpeed)
    {
        (StartDot, EndDot) = (start, end);
        Unmerge();
        Line.Color = TeamsVisualSettings.Instance.GetTeamVisualSettings(start.DotTeam).ConnectionsLinesColor;
        ShotsSpawner.StartSpawning(
            team, this, start.ConnectionPivot, end.ConnectionPivot, shootingDelay, shotsSpeed, () => OnSpawnShot?.Invoke());
    }

    public void MergeWith(ChallengeConnectionLine line)
    {
        if (line.EndDot == StartDot && line.StartDot == EndDot)
        {
            Draw(share: 0.5f);
            line.OnDestroyConnection += Unmerge;
            LineMergedWith = line;
        }
    }

    public void Unmerge() => Draw(share: 1);

    public bool IsMergedWith(ChallengeConnectionLine? line) => line is not null && LineMergedWith == line;

    /// <summary>Its shots vanish with it, also those in flight.</summary>
    public void DestroyConnection()
    {
        ShotsSpawner.StopSpawning();
        ShotsSpawner.DestroyShots();
        OnDestroyConnection?.Invoke();
        LineMergedWith?.OnDestroyConnection -= Unmerge;
        Node.Destroy();
    }

    /// <summary>From dot to dot, also while only half of it is drawn.</summary>
    public Extansions.Line GetScreenSpaceLine() =>
        new(StartDot.ConnectionPivot.ScreenPosition, EndDot.ConnectionPivot.ScreenPosition);

    protected override void FixedTick() => Line.TextureOffset += TextureOffsetAnimationSpeed;

    private void Draw(float share)
    {
        var start = StartDot.ConnectionPivot.Position;
        Line.RunThrough(start, Vector3.Lerp(start, EndDot.ConnectionPivot.Position, share));
    }
}
