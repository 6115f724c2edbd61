/*
 * Turns each DotPlan into a working dot: a tagged node with its colliders, its pivots for lines
 * and face, its confetti and its sounds. The three sounds are made once on the parent, and every
 * dot's event handlers play those same modules.
 */
using Pulsefront.Content.Challenge.Levels;
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.Challenge.Battle;

/// <summary>Builds a level's dots, which share their sounds.</summary>
internal sealed class BattleDots(Node parent)
{
    private const int MaxPower = 30;

    /// <summary>Nearly the whole face, so that a shot has done its damage before one just fired can cancel it.</summary>
    private const float HitRadius = 0.8f;

    /// <summary>
    /// A little wider than the face, whose radius is 200 / 112 / 2, about 0.89 units, so a press
    /// just past the rim still counts.
    /// </summary>
    private const float TargetRadius = 0.95f;

    private readonly AudioModule _shot = parent.Sound(Sounds.Shot);
    private readonly AudioModule _capture = parent.Sound(Sounds.Capture);
    private readonly AudioModule _loss = parent.Sound(Sounds.DotLost);

    public ChallengeConnectionDot Add(DotPlan plan, ChallengeDotTerritoryVisual territory)
    {
        var node = parent.Child("Dot").At(plan.Point).Tagged(ChallengeConnectionDot.Tag);
        // Shots meet the trigger on the dot's own node, while the solid target sits on a raised
        // child for the pointer.
        var dot = node.Add(new ChallengeConnectionDot
        {
            DotTeam = plan.Team,
            PointsCountOnStart = plan.Power,
            MaxPowerPointsCount = MaxPower,
            ConnectionLineTemplate = line => line.FiringLine(),
            ConnectionPivot = node.Child("Pivot").Raised(BattleHeights.Shots),
            VisualSpawnParent = node.Child("Visual").Raised(BattleHeights.Dots),
            TerritoryVisuals = territory,
            Trigger = node.Add(new DiscCollider { Radius = HitRadius, IsTrigger = true }),
            SelfCollider = node.Child("Target").Raised(BattleHeights.Targets).Add(new DiscCollider { Radius = TargetRadius }),
        });

        var confetti = node.Child("Confetti").Raised(BattleHeights.Targets).Add(new ParticleEffect
        {
            Sprite = EffectArt.Spark,
            Size = 0.6f,
            Count = 12,
            StartRadius = 0.6f,
            Distance = 1.2f,
            Spin = 120,
        });
        dot.OnPulse += () => _shot.Play();
        // The handler reads DotTeam when the event fires, so the new team must be set by then. The
        // colours go in before Play so that this burst already has them.
        dot.OnChangeTeam += () =>
        {
            confetti.Colors = new Gradient(Palette.White, Teams.Land(dot.DotTeam).Light);
            confetti.Play();
            (dot.DotTeam == ChallengeTeamName.player ? _capture : _loss).Play();
        };
        return dot;
    }
}
