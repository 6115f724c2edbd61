namespace Pulsefront.Game.Challenge.Battle;

/// <summary>One point of power in flight. No dot stops it; only an enemy shot on the opposite line does.</summary>
public sealed class ChallengeDotShot : Component
{
    public const string Tag = "DotShot";

    private Tween? _moveTweener;

    public required Node ShotVisual { get; init; }

    /// <summary>A trigger on the shot's own node.</summary>
    public required Collider MainCollider { get; init; }

    /// <summary>Moved to wherever the shot meets something.</summary>
    public ParticleEffect? EnterOtherShotParticles { get; init; }

    public ChallengeTeamName Team { get; private set; }
    public ChallengeConnectionLine? Connection { get; private set; }
    public bool IsActive => ShotVisual.IsActive;

    public void StartMove(ChallengeTeamName team, ChallengeConnectionLine connection, Node start, Node target, float speed)
    {
        (Team, Connection) = (team, connection);
        Node.Position = start.Position;
        Node.Angle = Mathf.AngleOf((target.Position - start.Position).XZ());
        MainCollider.IsEnabled = true;
        ShotVisual.SetActive(true);
        _moveTweener?.Kill();
        _moveTweener = Node.MoveTo(target.Position, speed).SpeedBased().Eased(Ease.Linear).OnComplete(Deactivate);
    }

    public void Deactivate()
    {
        _moveTweener?.Kill();

        // Switching the collider off sweeps its last move, and what that hits must still find the shot active.
        MainCollider.IsEnabled = false;
        ShotVisual.SetActive(false);
    }

    /// <summary>Removes the whole shot. It hits nothing more, though its node lasts until the end of the frame.</summary>
    public new void Destroy()
    {
        ShotVisual.SetActive(false);
        Deactivate();
        Node.Destroy();
    }

    protected override void Created() => MainCollider.TriggerEntered += ContactHandler;

    private void ContactHandler(Collider other, Vector3 point)
    {
        if (!IsActive)
        {
            return;
        }

        if (other.Node.Tag == Tag && other.Node.Get<ChallengeDotShot>() is { IsActive: true } shot)
        {
            if (shot.Team != Team && Connection!.IsMergedWith(shot.Connection))
            {
                Deactivate();
                shot.Deactivate();
                Burst(point);
            }
        }
        else if (other.Node.Tag == ChallengeConnectionDot.Tag
            && other.Node.Get<ChallengeConnectionDot>() is { DotTeam: ChallengeTeamName.neutral })
        {
            Burst(point);
        }
    }

    private void Burst(Vector3 point)
    {
        EnterOtherShotParticles?.Node.Position = point;
        EnterOtherShotParticles?.Play();
    }
}
