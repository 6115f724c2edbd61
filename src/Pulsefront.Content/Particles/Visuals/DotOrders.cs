namespace Pulsefront.Content.Particles.Visuals;

/// <summary>What a dot draws above every particle on the map, from the bottom up.</summary>
internal static class DotOrders
{
    public const int Marks = 10;
    public const int Popups = 20;
    public const int PriceTag = 30;
    public const int Plane = 40;
}
