using Pulsefront.Game.Items.Bonuses;

namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>A particle upgrade that its connections, its skin and the player's items raise too.</summary>
public abstract class BoostedVirusUpgrade<T> : VirusUpgrade<T> where T : struct
{
    private bool _isListening;

    public required ConnectionBoostUpgrade<T> ConnectionBoostUpgrade { get; init; }

    protected Func<float> SkinBonus { get; private set; } = static () => 1;

    protected float ItemConnectionFactor =>
        1 + ConnectionBoostUpgrade.CurrentLevel * ItemBonus<ItemConnectionBoostIncreaseBonus>();

    protected static float ItemBonus<TBonus>() where TBonus : ItemBonusBase =>
        ItemBonusesController.Instance.GetBonusValue<TBonus>();

    /// <summary>Bears repeating: the start particle is loaded twice.</summary>
    protected void Load(string countryName, string virusName, Func<float> skinBonus)
    {
        SkinBonus = skinBonus;
        SetSaveLocation(countryName, virusName);
        ConnectionBoostUpgrade.Init(countryName, virusName);
        if (!_isListening)
        {
            _isListening = true;
            Listen();
        }
    }

    /// <summary>Subscribes to all that the value depends on, apart from the level.</summary>
    protected virtual void Listen()
    {
        ConnectionBoostUpgrade.OnUpgrade += _ => OnUpgradeHandler();
        ItemBonusesController.Instance.OnChange += OnUpgradeHandler;
    }
}
