/*
 * Applies the old map look at creation when the remote colour switch is off. Created claims the
 * singleton first, because IsOldMaterials reads through Instance, and stores the choice in
 * Condition before SwitchMaterials runs, because a SwitchableMaterial tied to that condition picks
 * its material by it.
 */
using Pulsefront.Game.Foundation.RemoteSettings;

namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>Chooses between the old and the new map colours at every start, by a remote switch.</summary>
public sealed class MaterialsSettings : Component
{
    private readonly GameSettingValue<bool> _isNewMaterialsSetting =
        new(settings => settings.Gameplay_Settings.stateProgression.newMapColour);

    public static MaterialsSettings Instance => Singleton<MaterialsSettings>.Instance;
    public static bool IsOldMaterials => !Instance._isNewMaterialsSetting.Value;

    public required OldOrNewVisualCondition Condition { get; init; }

    public void SwitchMaterials()
    {
        if (IsOldMaterials)
        {
            World.Scenes.FindAll<MaterialSwitcher>().ForEach(switcher => switcher.Switch());
        }
    }

    protected override void Created()
    {
        Singleton<MaterialsSettings>.ClaimOrDestroy(this);
        Condition.SetSwitched(IsOldMaterials);
        SwitchMaterials();
    }
}
