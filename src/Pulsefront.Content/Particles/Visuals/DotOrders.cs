namespace Pulsefront.Content.Particles.Visuals;

/// <summary>What is drawn under and over the particles on the map, which have order 0.</summary>
internal static class DotOrders
{
    public const int Ground = -20;
    public const int Rings = -10;
    public const int Marks = 10;
    public const int Popups = 20;
    public const int PriceTag = 30;
    public const int Plane = 40;
}
