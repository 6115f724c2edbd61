namespace Pulsefront.Game.Particles.Skins;

/// <summary>The scene's skins in market order; a skin's number is its place.</summary>
public sealed class VirusSkinsController : Component
{
    public event Action? OnEquip;

    public static VirusSkinsController Instance => Singleton<VirusSkinsController>.Instance;

    public IReadOnlyList<VirusSkin> Skins { get; private set; } = [];

    /// <summary>The first that is equipped, or else the first of all.</summary>
    public VirusSkin CurrentSkin => Skins.FirstOrDefault(skin => skin.Equipped) ?? Skins[0];

    public VirusSkin? GetSkin(int skinNumber) => skinNumber >= 0 && skinNumber < Skins.Count ? Skins[skinNumber] : null;

    /// <summary>Also gives each its number, and with that its saved keys.</summary>
    public void SetSkins(IReadOnlyList<VirusSkin> skins)
    {
        Skins = skins;
        foreach (var (number, skin) in skins.Index())
        {
            skin.Init(number);
        }
    }

    public void NotifySkinEquip() => OnEquip?.Invoke();

    protected override void Created()
    {
        if (!Singleton<VirusSkinsController>.TryClaim(this))
        {
            Node.Destroy();
        }
    }
}
