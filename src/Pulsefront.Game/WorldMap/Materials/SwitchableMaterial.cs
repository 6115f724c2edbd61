namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>Two materials, of which a condition chooses one each time it is read.</summary>
public sealed record SwitchableMaterial(MaterialSwitchCondition SwitchCondition, Material? Default, Material? Alternative)
{
    public Material? CurrentMaterial => SwitchCondition.IsSwitched() ? Alternative : Default;

    /// <summary>A missing choice leaves the renderer as it is.</summary>
    public void ApplyTo(TileShape renderer) => renderer.Material = CurrentMaterial ?? renderer.Material;
}
