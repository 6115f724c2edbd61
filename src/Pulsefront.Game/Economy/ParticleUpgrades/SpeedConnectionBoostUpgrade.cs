/*
 * Scales the stored default by share and connections: a speed of 2 with 3 connections adds about
 * 0.3.
 */
namespace Pulsefront.Game.Economy.ParticleUpgrades;

/// <summary>The pulse speed that connections add.</summary>
public sealed class SpeedConnectionBoostUpgrade : ConnectionBoostUpgrade<float>
{
    public override string SaveName => $"{base.SaveName}_speed";
    public override float Value => DefaultPercent * (DefaultValue * CurrentLevel);
}
