namespace Pulsefront.Content.Theme;

/// <summary>What lies above what on the screen. The map and all that stands on it stay below the first.</summary>
public static class DrawOrders
{
    public const int Hud = 1000;
    public const int Windows = 1100;

    /// <summary>The currencies stay readable above an open window.</summary>
    public const int Counters = 1200;

    public const int Mask = 1300;
    public const int Hand = 1400;

    /// <summary>Windows that open by themselves, which the tutorial's mask must not cover.</summary>
    public const int Popups = 1500;

    public const int Narrator = 1600;
    public const int FlyingCoins = 1700;
    public const int Toasts = 1800;
    public const int Developer = 1900;

    /// <summary>Ads and the publisher's dialogs.</summary>
    public const int Services = 2000;
}
