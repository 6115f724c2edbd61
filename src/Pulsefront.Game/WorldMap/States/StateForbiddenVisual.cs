/*
 * Picks one of the terrain's two materials from a dictionary that Init builds, and applies it to
 * the ground. Until Init has run the dictionary is empty, so SetForbidden changes nothing.
 */
using Pulsefront.Game.WorldMap.Materials;

namespace Pulsefront.Game.WorldMap.States;

/// <summary>Gives a state's ground the forbidden or the normal material of its terrain, if that has any.</summary>
public sealed class StateForbiddenVisual : Component
{
    private Dictionary<ForbiddenMaterialType, ForbiddenMaterial> _linkedMaterials = [];

    public required TileShape Renderer { get; init; }
    public required ForbiddenMaterialType MaterialType { get; init; }
    public required ForbiddenVisualsSO FobiddenVisuals { get; init; }

    public void Init() => InitLinkedMaterials();

    /// <summary>
    /// The first entry of a type wins. Without DistinctBy a repeated type would make ToDictionary
    /// throw.
    /// </summary>
    public void InitLinkedMaterials() =>
        _linkedMaterials = FobiddenVisuals.Materials.DistinctBy(entry => entry.MaterialType)
            .ToDictionary(entry => entry.MaterialType);

    public void SetForbidden(bool isForbidden)
    {
        if (_linkedMaterials.TryGetValue(MaterialType, out var entry))
        {
            (isForbidden ? entry.Forbidden : entry.NotForbidden).ApplyTo(Renderer);
        }
    }
}
