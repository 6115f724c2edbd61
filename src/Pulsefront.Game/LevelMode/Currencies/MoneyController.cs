namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>Two plain counts of money for a scene: one that belongs to a level, and one that outlasts it.</summary>
public sealed class MoneyController : Component
{
    public static MoneyController s_Instance => Singleton<MoneyController>.Instance;

    public int LocalMoneyCount { get; set; }
    public int GlobalMoneyCount { get; set; }

    protected override void Created() => Singleton<MoneyController>.Replace(this);
}
