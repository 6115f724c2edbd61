/*
 * Answers by a fresh pass over the region's infecting particles, filtered by the caller's
 * predicate. Nothing is cached; the yes-or-no questions stop at the first hit, while the count
 * walks the whole list.
 */
using Pulsefront.Game.LevelMode.Particles;

namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>Questions about those of a region's particles that a predicate picks.</summary>
public static class RegionCensus
{
    extension(CountryRegion region)
    {
        public bool HasParticleWithMaxRadius(Predicate<DragableVirus> predicate) =>
            region.Particles(predicate).Any(static particle => particle.ReachedMaxRadius);

        public bool CurrentRegionHasParticleWithOneTickToBuyNewOne(Predicate<DragableVirus> predicate) =>
            region.Particles(predicate).Any(static particle => particle.OneTickToBuyNewParticle);

        // Reads the first match in list order, not the latest or longest time. A result of 0 can
        // also mean that nothing matched.
        public float GetTimeFromLastMaxRadius(Predicate<DragableVirus> predicate) =>
            region.Particles(predicate).FirstOrDefault()?.TimeFromLastMaxRadius ?? 0;

        public int GetParticleCountInRegion(Predicate<DragableVirus> predicate) => region.Particles(predicate).Count();

        private IEnumerable<DragableVirus> Particles(Predicate<DragableVirus> predicate) =>
            region.InfectingParticles.Where(predicate.Invoke);
    }
}
