namespace Pulsefront.Game.Foundation.Money;

/// <summary>Powers of ten, the common ones from a table.</summary>
internal static class PowersOfTen
{
    private static readonly BigInteger[] Table = [.. Enumerable.Range(0, 48).Select(exponent => BigInteger.Pow(10, exponent))];

    public static BigInteger Get(int exponent) => exponent < Table.Length ? Table[exponent] : BigInteger.Pow(10, exponent);
}
