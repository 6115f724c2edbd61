namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>A state's terrain.</summary>
public enum ForbiddenMaterialType
{
    grass,
    grass_dark,
    sand,
}

/// <summary>The two materials of one terrain.</summary>
public sealed record ForbiddenMaterial(
    ForbiddenMaterialType MaterialType, SwitchableMaterial Forbidden, SwitchableMaterial NotForbidden);

/// <summary>The materials of all terrains. Of two entries for one terrain the first counts.</summary>
public sealed record ForbiddenVisualsSO(IReadOnlyList<ForbiddenMaterial> Materials);
