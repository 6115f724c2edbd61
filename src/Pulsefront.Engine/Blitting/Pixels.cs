using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pulsefront.Engine.Blitting;

/// <summary>A register full of premultiplied pixels. Its even and odd channels are held apart, with room to multiply.</summary>
internal readonly struct Pixels(Vector<ushort> even, Vector<ushort> odd)
{
    public const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    /// <summary>The weight that leaves a channel as it is.</summary>
    public const int Whole = 256;

    private readonly Vector<ushort> _even = even;
    private readonly Vector<ushort> _odd = odd;

    public static int Count => Vector<uint>.Count;

    public Vector<uint> Packed
    {
        [MethodImpl(Inline)]
        get => Vector.AsVectorUInt32(_even | _odd << 8);
    }

    [MethodImpl(Inline)]
    public static Pixels Unpack(Vector<uint> packed) =>
        new(Vector.AsVectorUInt16(packed) & new Vector<ushort>(0xff), Vector.AsVectorUInt16(packed) >> 8);

    /// <summary>The same colour in every place.</summary>
    public static Pixels Of(Color color)
    {
        var alpha = Mathf.Clamp01(color.A);
        var bytes = new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).ToSkia();
        return Unpack(new Vector<uint>((uint)(
            bytes.Red << SKImageInfo.PlatformColorRedShift | bytes.Green << SKImageInfo.PlatformColorGreenShift
            | bytes.Blue << SKImageInfo.PlatformColorBlueShift | bytes.Alpha << SKImageInfo.PlatformColorAlphaShift)));
    }

    /// <summary>Each pixel's weight, from 0 to <see cref="Whole"/>, says how far it goes towards the other.</summary>
    [MethodImpl(Inline)]
    public Pixels Towards(Pixels other, Vector<int> weights)
    {
        var (taken, kept) = (Spread(weights), new Vector<ushort>(Whole) - Spread(weights));
        return new((_even * kept + other._even * taken) >> 8, (_odd * kept + other._odd * taken) >> 8);
    }

    [MethodImpl(Inline)]
    public Pixels Faded(Vector<int> weights) => new(_even * Spread(weights) >> 8, _odd * Spread(weights) >> 8);

    [MethodImpl(Inline)]
    public Pixels Tinted(Pixels tint) => new((_even * tint._even + _even) >> 8, (_odd * tint._odd + _odd) >> 8);

    [MethodImpl(Inline)]
    public static Vector<uint> Over(Vector<uint> top, Vector<uint> below) =>
        top + Unpack(below).Faded(new Vector<int>(Whole) - Vector.AsVectorInt32(top >> 24)).Packed;

    [MethodImpl(Inline)]
    private static Vector<ushort> Spread(Vector<int> weights) => Vector.AsVectorUInt16(weights | weights << 16);
}
