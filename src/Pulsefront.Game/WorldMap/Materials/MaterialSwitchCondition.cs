namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>Decides between the two choices of a <see cref="SwitchableMaterial"/>.</summary>
public abstract class MaterialSwitchCondition
{
    public abstract void SetSwitched(bool isSwitched);

    public abstract bool IsSwitched();
}
