/*
 * Keeps one dot's power, side and outgoing lines in step. Creation sets the starting power and
 * looks up the side's settings; passive growth first waits for StartGame. TryConnectTo adds a
 * line, whose shots enter the target's Trigger and raise or lower the power there. When an enemy
 * shot brings power to zero, the dot changes side, drops its lines and takes on the new side's
 * visual and speeds. Lines and passive growth exclude each other: a new line stops the growth, and
 * losing the last one lets it start again.
 */
using System.Diagnostics.CodeAnalysis;
using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Game.Challenge.Battle;

/// <summary>A place on the battle map: it belongs to a side, holds power, draws lines and is captured by shots.</summary>
public sealed class ChallengeConnectionDot : ColliderRaycastButton
{
    public const string Tag = "Virus";

    private readonly List<ChallengeConnectionLine> _currentConnections = [];
    private Tween? _passivePowerGainSequence;

    public event Action? OnChangeTeam;

    /// <summary>One of its lines has fired.</summary>
    public event Action? OnPulse;

    public event Action? OnTakeDamage;

    public required Template<ChallengeConnectionLine> ConnectionLineTemplate { get; init; }

    /// <summary>Where lines begin and end, and shots fly to.</summary>
    public required Node ConnectionPivot { get; init; }

    /// <summary>What shots hit. The pointer's target may be larger.</summary>
    public required Collider Trigger { get; init; }

    public required ChallengeTeamName DotTeam { get; set; }
    public required int PointsCountOnStart { get; init; }
    public required int MaxPowerPointsCount { get; init; }
    public required Node VisualSpawnParent { get; init; }
    public required ChallengeDotTerritoryVisual TerritoryVisuals { get; init; }

    /// <summary>One way only: the other dot must list this one to draw back.</summary>
    public List<ChallengeConnectionDot> DotsCanDirectlyConnectTo { get; } = [];

    /// <summary>The lines that start here, oldest first.</summary>
    public IReadOnlyList<ChallengeConnectionLine> CurrentConnections => _currentConnections;

    public ChallengeConnectionDotVisual? CurrentVisual { get; private set; }
    public int PowerPointsCount { get; private set; }
    public float ShootingDelay { get; private set; }
    public float PassivePowerGainDelay { get; private set; }
    public float ShotsSpeed { get; private set; }
    public bool IsMaxPointsCount => PowerPointsCount >= MaxPowerPointsCount;
    public bool HaveConnections => _currentConnections.Count > 0;

    public void StartGame() => TryStartPassivePowerGain();

    public void Select(bool isAbleToConnect) => CurrentVisual?.Select(isAbleToConnect);

    public void Unselect() => CurrentVisual?.Unselect();

    public bool IsCanDirectlyConnectTo([NotNullWhen(true)] ChallengeConnectionDot? dot) =>
        dot is not null && DotsCanDirectlyConnectTo.Contains(dot);

    /// <summary>Two friends are never joined both ways; a line back to any other side meets that side's halfway.</summary>
    public bool IsAvaibleToConnectTo([NotNullWhen(true)] ChallengeConnectionDot? dot) =>
        IsCanDirectlyConnectTo(dot) && GetConnectionWith(dot) is null
        && (dot.DotTeam != DotTeam || dot.GetConnectionWith(this) is null);

    /// <summary>
    /// Builds a new list on each call, true only for that moment, since a new line or a capture can
    /// change the answer.
    /// </summary>
    public List<ChallengeConnectionDot> GetAvaibleToConnectDots() => DotsCanDirectlyConnectTo.FindAll(IsAvaibleToConnectTo);

    public ChallengeConnectionLine? GetConnectionWith(ChallengeConnectionDot dot) =>
        _currentConnections.Find(line => line.EndDot == dot);

    public void TryConnectTo(ChallengeConnectionDot? dot) => TryConnectTo(dot, out _);

    public void TryConnectTo(ChallengeConnectionDot? dot, out bool isSuccess)
    {
        isSuccess = IsAvaibleToConnectTo(dot);
        if (isSuccess)
        {
            Connect(dot!);
        }
    }

    protected override void Created()
    {
        PowerPointsCount = PointsCountOnStart;
        SetupVisual();
        OnChangeTeam += TryStartPassivePowerGain;
        Trigger.TriggerEntered += (other, _) => EnterShotHandler(other.Node.Get<ChallengeDotShot>());
    }

    private void Connect(ChallengeConnectionDot target)
    {
        var line = Node.Instantiate(ConnectionLineTemplate);
        line.CreateConnection(this, target, DotTeam, ShootingDelay, ShotsSpeed);
        _currentConnections.Add(line);
        line.OnDestroyConnection += () =>
        {
            _currentConnections.Remove(line);
            TryStartPassivePowerGain();
        };
        line.OnSpawnShot += () =>
        {
            CurrentVisual?.Pulse();
            OnPulse?.Invoke();
        };

        // Friends joined back are refused earlier, so an opposite line here belongs to another
        // side. Each line shortens only itself, so both are told. This must follow
        // CreateConnection, which sets the ends that MergeWith compares and draws the line at full
        // length.
        if (target.GetConnectionWith(this) is { } opposite)
        {
            line.MergeWith(opposite);
            opposite.MergeWith(line);
        }

        StopPassivePowerGain();
    }

    private void EnterShotHandler(ChallengeDotShot? shot)
    {
        // Shots of this dot's own lines set out from its own pivot, so without this check firing
        // could feed the dot itself.
        if (shot is not { IsActive: true, Connection: { } line } || _currentConnections.Contains(line))
        {
            return;
        }

        if (shot.Team == DotTeam)
        {
            IncreasePower();
            return;
        }

        // At power 2 a hit leaves 1 and the side holds; at power 1 it leaves 0, and the dot passes
        // to the shooter's side with power 1.
        if (--PowerPointsCount <= 0)
        {
            PassTo(shot.Team);
        }

        ShowPower();
        CurrentVisual?.TakeDamage();
        OnTakeDamage?.Invoke();
    }

    private void PassTo(ChallengeTeamName team)
    {
        (DotTeam, PowerPointsCount) = (team, 1);
        // Destroying a line runs the handler from Connect, which removes it from this list; that
        // ends the loop, and a foreach would throw on the change.
        while (_currentConnections is [var first, ..])
        {
            first.DestroyConnection();
        }

        // Must come before OnChangeTeam, whose handler restarts passive growth with the delay read
        // here.
        SetupVisual();
        OnChangeTeam?.Invoke();
    }

    /// <summary>
    /// A side without a visual template leaves CurrentVisual null, hence the null checks around its
    /// uses. The new delay and speed reach only lines made later, as each line is given its values
    /// in Connect.
    /// </summary>
    private void SetupVisual()
    {
        var team = TeamsVisualSettings.Instance.GetTeamVisualSettings(DotTeam);
        CurrentVisual?.Node.Destroy();
        CurrentVisual = team.VisualTemplate is { } template ? VisualSpawnParent.Instantiate(template) : null;
        ShowPower();
        (ShootingDelay, PassivePowerGainDelay, ShotsSpeed) = (team.PulseDelay, team.PassivePowerGainDelay, team.ShotsSpeed);
        TerritoryVisuals.SetTeam(DotTeam);
    }

    /// <summary>
    /// Runs whenever growth might be due and decides for itself: with two lines, cutting one
    /// changes nothing, and cutting the second starts it. A delay of zero means that the side never
    /// grows.
    /// </summary>
    private void TryStartPassivePowerGain()
    {
        if (!HaveConnections && DotTeam != ChallengeTeamName.neutral && PassivePowerGainDelay > 0)
        {
            // Without this, a second tween would run beside the first and power would grow twice
            // as fast.
            StopPassivePowerGain();
            _passivePowerGainSequence = Tween.Every(PassivePowerGainDelay, IncreasePower).TiedTo(this);
        }
    }

    private void StopPassivePowerGain() => _passivePowerGainSequence?.Kill();

    private void IncreasePower()
    {
        // With a maximum of 10, 9 becomes 10 and 10 stays.
        PowerPointsCount += IsMaxPointsCount ? 0 : 1;
        ShowPower();
    }

    private void ShowPower() => CurrentVisual?.SetPower(PowerPointsCount, IsMaxPointsCount);
}
