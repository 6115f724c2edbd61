/*
 * Collects the particles of unlocked states and lets subclasses decide which suit and what to do
 * with one. IsReadyForAction needs both a suitable particle and a finished cooldown; DoAction then
 * acts and starts the cooldown again.
 */
using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Foundation.AutoPlay;

/// <summary>Acts on the first particle that suits it, in the order in which their states were unlocked, and then rests.</summary>
public abstract class ParticleAction : AutoAction
{
    private Alarm? _cooldown;
    private bool _isCooldownFinished = true;

    public required LevelControllerV2 LevelController { get; init; }
    public float CooldownDuration { get; init; } = 1;

    public override bool IsReadyForAction => _isCooldownFinished && Candidate is not null;

    protected List<VirusDot> AvaibleViruses { get; } = [];

    /// <summary>
    /// Keeps one delegate, so that frequent readiness checks do not create a new one each time.
    /// </summary>
    private Predicate<VirusDot> Suits => field ??= IsCandidate;
    private VirusDot? Candidate => AvaibleViruses.Find(Suits);

    public override void DoAction()
    {
        if (Candidate is { } particle)
        {
            ActOn(particle);
        }

        // The rest begins even if nothing suited or ActOn achieved nothing, so a failed try is not
        // repeated at once.
        _isCooldownFinished = false;
        (_cooldown ??= new Alarm(this, () => _isCooldownFinished = true)).Set(CooldownDuration);
    }

    public override void Init() { }

    protected abstract bool IsCandidate(VirusDot particle);

    protected abstract void ActOn(VirusDot particle);

    protected override void Created()
    {
        AvaibleViruses.AddRange(LevelController.GetUnlockedStates().SelectMany(static state => state.Viruses));
        // States unlocked later go to the end, which keeps the list in unlock order.
        LevelController.OnUnlockState += state => AvaibleViruses.AddRange(state.Viruses);
    }
}
