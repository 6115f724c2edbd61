namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>Marks a renderer that has another material in the old map look.</summary>
public sealed class MaterialSwitcher : Component
{
    public required TileShape Renderer { get; init; }
    public required SwitchableMaterial SwitchableMaterial { get; init; }

    public void Switch() => SwitchableMaterial.ApplyTo(Renderer);
}
