namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Keeps a damaged level from overflowing a price, or from hanging a curve that is climbed step by step.</summary>
public static class SavedLevel
{
    /// <summary>Beyond what anyone could play up to.</summary>
    private const int Highest = 100_000;

    public static int Bounded(int level) => Math.Clamp(level, 0, Highest);
}
