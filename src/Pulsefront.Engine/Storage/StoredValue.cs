namespace Pulsefront.Engine.Storage;

/// <summary>One value of the store, without boxing; the default is no value.</summary>
public readonly record struct StoredValue
{
    // Floats are kept as bits, so that equality is exact and NaN equals itself.
    private readonly int _bits;

    public StoredValue(int value) => (Kind, _bits) = (StoredKind.Int, value);

    public StoredValue(float value) => (Kind, _bits) = (StoredKind.Float, BitConverter.SingleToInt32Bits(value));

    public StoredValue(string value) => (Kind, Text) = (StoredKind.Text, value);

    public StoredKind Kind { get; }
    public int? Int => Kind == StoredKind.Int ? _bits : null;
    public float? Float => Kind == StoredKind.Float ? BitConverter.Int32BitsToSingle(_bits) : null;
    public string? Text { get; }
}
