namespace Pulsefront.Game.Economy.CountryUpgrades;

/// <summary>An upgrade of a whole country, as its row sees it.</summary>
public interface ICountryUpgrade
{
    /// <summary>Of the next level, in gold.</summary>
    BigInteger Price { get; }
    int CurrentLevel { get; }
    string Name { get; }

    void Upgrade(bool saveOnUpgrade);

    void Init(string countryName);
}
