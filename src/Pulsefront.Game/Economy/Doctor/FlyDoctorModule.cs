using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>Where the doctor lands when he visits a particle. The first visit of a scene creates him.</summary>
public sealed class FlyDoctorModule
{
    public event Action<FlyDoctor>? OnSpawnFlyDoctor;

    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }
    public required Template<FlyDoctor> FlyDoctorTemplate { get; init; }
    public required Node SpawnParent { get; init; }

    public void ActivateFlyDoctor(
        FlyDoctorWindow window, VaultTroveUpgrade troveUpgrade, VaultLaboratoryUpgrade labUpgrade, Action onDeactivate)
    {
        if (FlyDoctor.Instance is not { } doctor)
        {
            doctor = SpawnParent.Instantiate(FlyDoctorTemplate);
            doctor.Init(window, troveUpgrade);
            OnSpawnFlyDoctor?.Invoke(doctor);
        }

        doctor.Activate(StartPoint.Position, EndPoint.Position, labUpgrade, onDeactivate);
    }
}
