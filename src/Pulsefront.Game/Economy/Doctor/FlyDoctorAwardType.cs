namespace Pulsefront.Game.Economy.Doctor;

/// <summary>What the doctor has in his bag.</summary>
public enum FlyDoctorAwardType
{
    gold,
    labPoints,
    both,
}
