namespace Pulsefront.Game.Particles.Skins;

/// <summary>How a skin colours and places a particle's upgrade and boost effects.</summary>
public readonly record struct VirusSkinParameters(
    Gradient UpgradePSStartColor,
    Vector3 UpgradePSPosition,
    Vector3 UpgradePSScale,
    float BoostedPSStartSize,
    Color BoostedPSStartColor);
