namespace Pulsefront.Game.WorldMap.Materials;

/// <summary>Is switched while the map wears its old colours.</summary>
public sealed class OldOrNewVisualCondition : MaterialSwitchCondition
{
    private const string Key = "IsOldVisual";

    public override void SetSwitched(bool isSwitched) => World.Current.Store.SetInt(Key, isSwitched ? 1 : 0);

    public override bool IsSwitched() => World.Current.Store.GetInt(Key, 0) == 1;
}
