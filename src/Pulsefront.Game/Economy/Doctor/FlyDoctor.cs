/*
 * Runs a visit from landing to leaving. Activate stores the visit's points, laboratory and
 * callback, lets the base class jump the doctor in and starts the timer of his departure. A tap
 * opens the window with the amounts worked out at that moment and then ends the visit early, so
 * both ways out meet in Deactivate. Init must come first, as a tap needs the window and the trove.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Economy.FlyBonuses;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;
using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.RemoteSettings.Records;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>The one doctor. He lands beside a particle, offers his award at a tap, and otherwise leaves after a while.</summary>
public sealed class FlyDoctor : FlyBonus
{
    private readonly GameSettingValue<VipProfessor> _settings = new(settings => settings.rvSettings.vipProfessor);
    private FlyDoctorWindow _flyDoctorWindow = null!;
    private VaultTroveUpgrade _vaultTroveUpgrade = null!;
    private Vector3 _startPoint;
    private Vector3 _endPoint;
    private Action? _onDeactivate;
    private Tween? _deactivateSequence;

    public static FlyDoctor? Instance => Singleton<FlyDoctor>.OrNull;

    public float MultiplierUpgrade { get; init; } = 1;
    public AudioModule? ArriveAudio { get; init; }
    public Action? OnLeaveEvent { get; init; }

    public VaultLaboratoryUpgrade LabUpgrade { get; private set; } = null!;
    public float GlobalCoefficient => _settings.Value?.defaultMultiplier ?? 0;
    public float Constant => _settings.Value?.minimumOffer ?? 0;
    public override Vector3 StartPoint => _startPoint;
    public override Vector3 EndPoint => _endPoint;

    private float AppearenceDuration => _settings.Value?.appearenceDuration ?? 0;

    public void Init(FlyDoctorWindow flyDoctorWindow, VaultTroveUpgrade vaultTroveUpgrade)
    {
        (_flyDoctorWindow, _vaultTroveUpgrade) = (flyDoctorWindow, vaultTroveUpgrade);
        // The base Init subscribes the tap handler, so a second call would make one tap act twice.
        Init();
    }

    public void Activate(Vector3 startPoint, Vector3 endPoint, VaultLaboratoryUpgrade labUpgrade, Action onDeactivate)
    {
        (_startPoint, _endPoint, LabUpgrade, _onDeactivate) = (startPoint, endPoint, labUpgrade, onDeactivate);
        // The base reads StartPoint and EndPoint here, so the fields must be set first.
        Activate();
        ArriveAudio?.Play();
        _deactivateSequence?.Kill();
        // The setting is divided by 1000 to get seconds: 15000 gives a stay of 15.
        _deactivateSequence = Tween.After(AppearenceDuration / 1000, Deactivate).TiedTo(this);
    }

    public BigInteger GetAward() => GetAward(_vaultTroveUpgrade);

    /// <summary>
    /// The professor's award is multiplied by the value of the trove passed in, so another trove
    /// gives what the same visit would pay with it.
    /// </summary>
    public BigInteger GetAward(VaultTroveUpgrade trove) => AwardCalculator.Instance
        .GetAwardForProfessor(GlobalCoefficient, Constant, MultiplierUpgrade, 1).Mult(trove.Value, RoundType.Less);

    public override void Deactivate()
    {
        _deactivateSequence?.Kill();
        OnLeaveEvent?.Invoke();
        base.Deactivate();
        (var onDeactivate, _onDeactivate) = (_onDeactivate, null);
        // The field is emptied before the call, so leaving twice reports once.
        onDeactivate?.Invoke();
    }

    protected override void OnClickHandler()
    {
        if (!LabUpgrade.IsLabPointsRewardAvaible)
        {
            _flyDoctorWindow.Show(FlyDoctorAwardType.gold, [GetAward()]);
        }
        else if (DoctorGlobalSettings.Instance.GiveBothGoldAndLabPointsRewards)
        {
            _flyDoctorWindow.Show(FlyDoctorAwardType.both, [GetAward(), LabUpgrade.LabPointsAward]);
        }
        else
        {
            _flyDoctorWindow.Show(FlyDoctorAwardType.labPoints, [LabUpgrade.LabPointsAward]);
        }

        Deactivate();
    }

    protected override void Created()
    {
        // The first to claim the singleton stays, and a later copy removes itself.
        if (!Singleton<FlyDoctor>.TryClaim(this))
        {
            Node.Destroy();
        }
    }
}
