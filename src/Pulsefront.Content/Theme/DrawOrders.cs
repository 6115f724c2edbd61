namespace Pulsefront.Content.Theme;

/// <summary>What lies above what on the screen. The map and all that stands on it stay below the first.</summary>
public static class DrawOrders
{
    public const int Hud = 1000;

    /// <summary>The hand and the notes that suggest a move on the map.</summary>
    public const int Helper = 1050;

    public const int Windows = 1100;

    /// <summary>A card that opens over a window.</summary>
    public const int Cards = 1200;

    public const int Mask = 1300;
    public const int Hand = 1400;

    /// <summary>Windows that open by themselves, which the tutorial's mask must not cover.</summary>
    public const int Popups = 1500;

    /// <summary>The currencies stay readable above every window, and coins have somewhere to land.</summary>
    public const int Counters = 1550;

    public const int Narrator = 1600;
    public const int FlyingCoins = 1700;
    public const int Toasts = 1800;
    public const int Developer = 1900;

    /// <summary>Ads and the publisher's dialogs.</summary>
    public const int Services = 2000;
}
