/*
 * Runs a routine that waits out the main cooldown, then polls the registered particles until two
 * can be merged, and shows a hint on both until the pair is broken up. The current pair is the
 * shared state: the routine sets it, OnUpgradeParticle clears it and TryPauseNeedMergeAnimation
 * hides its hint for a while. StartObserve empties the list, so particles have to be added after
 * it.
 */
namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>Now and then points out two particles that could be merged.</summary>
public sealed class PairedParticleObserver : Component
{
    private readonly List<DragableVirus> _particles = [];
    private (DragableVirus First, DragableVirus Second)? _pair;
    private Routine? _observeRoutine;
    private Tween? _pauseNeedMergeAnimation;

    public static PairedParticleObserver? s_Instanse => Singleton<PairedParticleObserver>.OrNull;

    public float MainCooldown { get; init; } = 20;
    public float SecondCooldown { get; init; } = 5;

    public void AddParticle(DragableVirus particle)
    {
        if (!_particles.Contains(particle))
        {
            _particles.Add(particle);
        }
    }

    public void StartObserve()
    {
        EndHint();
        _particles.Clear();
        _observeRoutine?.Stop();
        _observeRoutine = StartRoutine(Observe());
    }

    public void OnUpgradeParticle(DragableVirus particle)
    {
        if (IsHinted(particle))
        {
            EndHint();
        }
    }

    public void TryPauseNeedMergeAnimation(DragableVirus particle)
    {
        // A call during a running pause changes nothing, so repeated calls do not put off the
        // hint's return.
        if (IsHinted(particle) && _pauseNeedMergeAnimation is not { IsActive: true })
        {
            ShowHint(false);
            _pauseNeedMergeAnimation = Tween.After(SecondCooldown, () => ShowHint(true)).TiedTo(this);
        }
    }

    protected override void Created() => Singleton<PairedParticleObserver>.Replace(this);

    private IEnumerable<Wait> Observe()
    {
        while (true)
        {
            yield return Wait.Seconds(MainCooldown);
            yield return Wait.Until(() => (_pair = FindPair()) is not null);
            ShowHint(true);
            // A null pair ends the wait too, so an upgrade that cleared it sends the loop back to
            // the main cooldown.
            yield return Wait.Until(() => _pair is not ({ IsDestroyed: false }, { IsDestroyed: false }));
            EndHint();
        }
    }

    private (DragableVirus, DragableVirus)? FindPair()
    {
        _particles.RemoveAll(static particle => particle.IsDestroyed);
        // Taking only later entries as the second compares each two once. The lowest level comes
        // first: of pairs at levels 3 and 1, the one at 1 is hinted. The cast to a nullable makes
        // FirstOrDefault give null, not a tuple of nulls, when nothing fits.
        var pairs =
            from first in _particles.Index()
            from second in _particles.Skip(first.Index + 1)
            where first.Item.CurrentLevel == second.CurrentLevel && first.Item.IsCanMergeWith(second) && !second.IsAtTopLevel
            orderby second.CurrentLevel, first.Item.EfficiencyLevel descending
            select ((DragableVirus, DragableVirus)?)(first.Item, second);
        return pairs.FirstOrDefault();
    }

    private bool IsHinted(DragableVirus particle) => _pair?.First == particle || _pair?.Second == particle;

    private void ShowHint(bool isActive)
    {
        _pair?.First.Looks.SetActiveNeedMergeAnimation(isActive, isFirst: true);
        _pair?.Second.Looks.SetActiveNeedMergeAnimation(isActive, isFirst: false);
    }

    private void EndHint()
    {
        ShowHint(false);
        _pair = null;
        _pauseNeedMergeAnimation?.Kill();
    }
}
