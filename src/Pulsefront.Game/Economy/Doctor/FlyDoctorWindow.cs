/*
 * Shows what the doctor offers and pays it out on a click. Show stores the kind of award and its
 * amounts, and Variant turns the kind into the currencies, text format and visuals that display
 * and payment share. Amounts match currencies by position, gold before lab points. A stored flag
 * decides between the free award and one behind a video; Init loads it and must run before Show,
 * or the offer counts as free.
 */
using Pulsefront.Game.Economy.Awards;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>The doctor's offer. The first one ever is free; every later one takes a video.</summary>
public sealed class FlyDoctorWindow : AwardWindow
{
    private const string WasDoctorKey = "FlyDoctorWindow";

    private FlyDoctorAwardType _awardType;
    private BigInteger[] _awards = [];
    private bool _wasDoctor;

    public required ButtonAnimation ButtonAnimation { get; init; }
    public required Label TxtAward { get; init; }
    public ShortFloatNumberSettings AwardShortNumberSettings { get; init; }
    public required string FormatGoldAward { get; init; }
    public required string FormatLabPointsAward { get; init; }

    /// <summary>Takes the gold as {0} and the lab points as {1}.</summary>
    public required string FormatBothAwards { get; init; }

    public required IReadOnlyList<Node> GoldVisualObjects { get; init; }
    public required IReadOnlyList<Node> LabPointsVisualObjects { get; init; }
    public required IReadOnlyList<Node> BotAwardsVisualObjects { get; init; }
    public required ObjectsActivator RvObjects { get; init; }

    /// <summary>
    /// A kind other than gold or labPoints falls to the last arm, which stands for both.
    /// </summary>
    private (CurrencyType[] Currencies, string Format, IReadOnlyList<Node> Objects) Variant => _awardType switch
    {
        FlyDoctorAwardType.gold => ([CurrencyType.golden_coins], FormatGoldAward, GoldVisualObjects),
        FlyDoctorAwardType.labPoints => ([CurrencyType.lab_points], FormatLabPointsAward, LabPointsVisualObjects),
        _ => ([CurrencyType.golden_coins, CurrencyType.lab_points], FormatBothAwards, BotAwardsVisualObjects),
    };

    /// <summary>
    /// The double award needs two amounts and a single one needs one. With fewer, the text stays
    /// empty and nothing is paid.
    /// </summary>
    private bool HasAllAmounts => _awards.Length >= Variant.Currencies.Length;

    public void Init() => _wasDoctor = World.Store.GetInt(WasDoctorKey) == 1;

    public void Show(FlyDoctorAwardType awardType, BigInteger[]? awards)
    {
        Show();
        (_awardType, _awards) = (awardType, awards ?? []);
        foreach (var node in GoldVisualObjects.Concat(LabPointsVisualObjects).Concat(BotAwardsVisualObjects))
        {
            // Membership in the chosen list decides, not the list that a node came from, so a node
            // shared by several lists still ends up right.
            node.SetActive(Variant.Objects.Contains(node));
        }

        object[] names = [.. _awards.Select(award => award.ToShortNumberName(AwardShortNumberSettings))];
        TxtAward.Text = HasAllAmounts ? string.Format(Variant.Format, names) : "";
        RvObjects.SetActive(_wasDoctor);
        if (!_wasDoctor)
        {
            ButtonAnimation.ClickIdleAnimation();
        }
    }

    public void GetAward_ClickHandler()
    {
        if (_wasDoctor)
        {
            AfterVideo(() => Claim(GetAward));
        }
        else
        {
            Claim(GetFreeAward);
        }
    }

    private void GetFreeAward()
    {
        GetAward();
        // Set in memory as well as in the store, so the next offer of this session already takes a
        // video.
        _wasDoctor = true;
        World.Store.SetInt(WasDoctorKey, 1);
    }

    private void GetAward()
    {
        if (!HasAllAmounts)
        {
            Log.Error("Awards counts array initialization is incorrect");
            return;
        }

        // For both with [500, 3], 500 goes to golden_coins and 3 to lab_points; Zip ignores
        // amounts beyond the currencies.
        foreach (var (currency, amount) in Variant.Currencies.Zip(_awards))
        {
            FlyMoneyModule.Pay(currency, amount);
        }
    }
}
