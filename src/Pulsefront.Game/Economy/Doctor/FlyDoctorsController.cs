/*
 * Keeps the doctor's visits going in a cycle. The unlock of a state or particle checks whether the
 * first state is bought and, if so, starts the first cooldown; AllowActivate starts it without
 * that check. After the cooldown, Fly picks a bought particle and hands its module EndVisit as the
 * callback, which runs when the doctor leaves and starts the next cooldown. Init also brings the
 * two laboratory upgrades to one level and keeps them together.
 */
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>Sends the doctor to the newest state, a cooldown after each visit, once the first state is bought up.</summary>
public sealed class FlyDoctorsController : Component, IInteractible
{
    private readonly GameSettingValue<float> _cooldown = new(settings => settings.rvSettings.vipProfessor.cooldown);
    private IReadOnlyList<State> _states = [];
    private FlyDoctorWindow _flyDoctorWindow = null!;
    /// <summary>
    /// Set once and never cleared, so later unlocks cannot start a second chain of visits beside
    /// the first.
    /// </summary>
    private bool _isActive;

    /// <summary>The doctor has come (true) or gone.</summary>
    public event Action<bool>? OnVisit;

    public required VaultTroveUpgrade VaultTroveUpgrade { get; init; }
    public required VaultLaboratoryUpgrade VaultLaboratoryUpgrade { get; init; }
    public required AlternativeVaultLaboratoryUpgrade AlternativeVaultLaboratoryUpgrade { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();

    public VaultLaboratoryUpgrade CurrentVaultLaboratoryUpgrade =>
        VaultLaboratoryUpgrade.IsActive ? VaultLaboratoryUpgrade : AlternativeVaultLaboratoryUpgrade;

    /// <summary>Comes before the states load, whose restored particles it hears.</summary>
    public void Init(IReadOnlyList<VirusDot> viruses, FlyDoctorWindow flyDoctorWindow, IReadOnlyList<State> states)
    {
        (_flyDoctorWindow, _states) = (flyDoctorWindow, states);

        SetupVaultUpgradesLevels();
        states.ForEach(state => state.OnUnlock += _ => ActivateIfFirstStateIsBought());
        foreach (var dot in viruses)
        {
            dot.OnUnlock += (_, _, _) => ActivateIfFirstStateIsBought();
            dot.FlyDoctorModule.OnSpawnFlyDoctor += Interaction.ReportCreated;
        }
    }

    public void AllowActivate()
    {
        if (!_isActive)
        {
            _isActive = true;
            ScheduleFlight();
        }
    }

    private static List<VirusDot> BoughtIn(IEnumerable<State> states) =>
        [.. states.Where(state => state.IsUnlocked).SelectMany(state => state.Viruses).Where(dot => dot.IsActive)];

    /// <summary>The two laboratories are one upgrade with two faces, so neither may fall behind.</summary>
    private void SetupVaultUpgradesLevels()
    {
        // The vault loads only the face that it sells.
        VaultLaboratoryUpgrade.LoadData();
        AlternativeVaultLaboratoryUpgrade.LoadData();
        // Each leads the other, so the higher level wins: with 3 and 5, this call changes nothing
        // and the next raises the 3 to 5.
        Follow(VaultLaboratoryUpgrade, AlternativeVaultLaboratoryUpgrade);
        Follow(AlternativeVaultLaboratoryUpgrade, VaultLaboratoryUpgrade);

        static void Follow(VaultLaboratoryUpgrade leader, VaultLaboratoryUpgrade follower)
        {
            CatchUp();
            leader.OnVaultUpgrade += CatchUp;

            void CatchUp()
            {
                // Only a strictly lower level moves, so a follower is never taken down, and equal
                // levels end the exchange between the two.
                if (follower.CurrentLevel < leader.CurrentLevel)
                {
                    follower.SetLevel(leader.CurrentLevel);
                    follower.OnUpgradeHandler();
                }
            }
        }
    }

    private void ActivateIfFirstStateIsBought()
    {
        if (!_isActive && IsFirstStateBought())
        {
            AllowActivate();
        }
    }

    /// <summary>
    /// With one open state, all of its particles must be active; a second open state is enough by
    /// itself.
    /// </summary>
    private bool IsFirstStateBought() => _states.Where(state => state.IsUnlocked).ToList() switch
    {
        [] => false,
        [var only] => only.Viruses.All(dot => dot.IsActive),
        _ => true,
    };

    /// <summary>
    /// The setting is divided by 1000 to get seconds: 60000 waits one minute.
    /// </summary>
    private void ScheduleFlight() => Tween.After(_cooldown.Value / 1000, Fly).TiedTo(this);

    private void Fly()
    {
        // He would crowd the stage's spotlight and words: he comes once the stage is over.
        if (TutorialController.IsGuiding)
        {
            Tween.After(1, Fly).TiedTo(this);
            return;
        }
        if (GetFlyDoctor() is { } module)
        {
            // The laboratory is chosen anew for each visit, so a change of the active one reaches
            // the next visit.
            module.ActivateFlyDoctor(_flyDoctorWindow, VaultTroveUpgrade, CurrentVaultLaboratoryUpgrade, EndVisit);
            OnVisit?.Invoke(true);
        }
        else
        {
            Log.Error("Не нашли доктора!");
        }
    }

    private void EndVisit()
    {
        OnVisit?.Invoke(false);
        ScheduleFlight();
    }

    /// <summary>
    /// Takes the state with the highest unlock number, or its neighbours while it has no unlocked
    /// particle, and picks at random. BoughtIn drops locked states and inactive particles, and null
    /// means that none remained. The list of states must not be empty, since MaxBy would then give
    /// null.
    /// </summary>
    private FlyDoctorModule? GetFlyDoctor()
    {
        var newest = _states.MaxBy(state => state.UnlockStateNumber)!;
        var candidates = BoughtIn(newest.HaveAtLeastOneUnlockedParticle() ? [newest] : newest.NeighboorStates);
        return candidates.Count == 0 ? null : candidates.GetRandom().FlyDoctorModule;
    }
}
