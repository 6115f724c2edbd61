namespace Pulsefront.Content.Items;

/// <summary>The numbers by which saves name the items.</summary>
public static class ItemIds
{
    public const int Hat = 1;
    public const int Coat = 2;
    public const int Weapon = 3;
    public const int Gold = 4;
    public const int LabPoints = 5;
    public const int ProfitBoost = 6;
}
