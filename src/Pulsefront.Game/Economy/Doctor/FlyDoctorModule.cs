using Pulsefront.Game.Economy.Vault;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>Where the doctor lands when he visits a particle. The first visit of a scene creates him.</summary>
public sealed class FlyDoctorModule
{
    public event Action<FlyDoctor>? OnSpawnFlyDoctor;

    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }

    /// <summary>Where he lands instead, the first that the camera shows in <see cref="Room"/>, when it does not show the end point there.</summary>
    public IReadOnlyList<Node> OtherEndPoints { get; init; } = [];

    /// <summary>The part of the screen in which he can be tapped, clear of the frame's buttons.</summary>
    public Rect? Room { get; init; }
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

        doctor.Activate(StartPoint.Position, Landing().Position, labUpgrade, onDeactivate);
    }

    private Node Landing()
    {
        if (Room is not { } room || Camera.Main is not { } camera)
        {
            return EndPoint;
        }
        return OtherEndPoints.Prepend(EndPoint).FirstOrDefault(point => room.Contains(camera.WorldToScreen(point.Position)))
            ?? EndPoint;
    }
}
