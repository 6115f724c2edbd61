namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>How far a particle's infection can reach.</summary>
public sealed class VirusMaxRadiusUpgrade : VirusUpgrade<float>
{
    private int _particleMaxLevel;

    public required float DefaultRadius { get; init; }

    /// <summary>The share of the default that is gained over all the levels together.</summary>
    public float TotalIncrease { get; init; } = 0.05f;

    public override float DefaultValue => DefaultRadius;
    public override float IncreaseStep => _particleMaxLevel > 0 ? TotalIncrease / _particleMaxLevel : 0;
    public override float Value => DefaultValue + LinearPart;

    public void Init(int particleMaxLevel, string countryName, string virusName)
    {
        UpdateMaxLevel(particleMaxLevel);
        SetSaveLocation(countryName, virusName);
    }

    public void UpdateMaxLevel(int particleMaxLevel) => _particleMaxLevel = particleMaxLevel;
}
