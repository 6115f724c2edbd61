/*
 * Dresses a state's ground with the materials of its terrain. Dress looks the terrain up in a
 * table filled once by Of, then adds to the ground's node a switcher with the open materials and a
 * StateForbiddenVisual that knows the whole set. Each pair of new and old materials is bound to
 * the one OldLook condition.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.WorldMap.Materials;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap.Countries;

/// <summary>The ground of each terrain, forbidden and not, in the new and the old map colours.</summary>
internal static class Terrains
{
    public static readonly OldOrNewVisualCondition OldLook = new();

    /// <summary>
    /// Must stay below OldLook and above All: static fields are initialised in textual order, Of
    /// reads OldLook, and All reads this table.
    /// </summary>
    private static readonly Dictionary<Terrain, ForbiddenMaterial> ByTerrain = new()
    {
        [Terrain.Grass] = Of(Terrain.Grass, ForbiddenMaterialType.grass),
        [Terrain.DarkGrass] = Of(Terrain.DarkGrass, ForbiddenMaterialType.grass_dark),
        [Terrain.Sand] = Of(Terrain.Sand, ForbiddenMaterialType.sand),
    };

    private static readonly ForbiddenVisualsSO All = new([.. ByTerrain.Values]);

    /// <summary>
    /// A terrain without an entry in ByTerrain throws here, so a new one needs its entry first.
    /// </summary>
    public static StateForbiddenVisual Dress(TileShape ground, Terrain terrain)
    {
        var materials = ByTerrain[terrain];
        ground.Node.Add(new MaterialSwitcher { Renderer = ground, SwitchableMaterial = materials.NotForbidden });
        return ground.Node.Add(new StateForbiddenVisual
        {
            Renderer = ground,
            MaterialType = materials.MaterialType,
            FobiddenVisuals = All,
        });
    }

    private static ForbiddenMaterial Of(Terrain terrain, ForbiddenMaterialType type) => new(
        type,
        new SwitchableMaterial(OldLook, MapMaterials.Forbidden(terrain), MapMaterials.Forbidden(terrain, isOld: true)),
        new SwitchableMaterial(OldLook, MapMaterials.Ground(terrain), MapMaterials.Ground(terrain, isOld: true)));
}
