using System.Runtime.CompilerServices;

namespace Pulsefront.Engine.Blitting;

/// <summary>
/// What a copied bitmap's pixels are tinted by. A struct for each kind, so that the loops are compiled once for each, with no
/// test of the kind in them.
/// </summary>
internal interface ITint
{
    /// <summary>Whether a pixel comes out as it is, so that an opaque one can be copied rather than laid.</summary>
    static abstract bool IsNone { get; }

    Vector<uint> Apply(Vector<uint> pixels);
}

internal readonly struct NoTint : ITint
{
    public static bool IsNone => true;

    [MethodImpl(Pixels.Inline)]
    public Vector<uint> Apply(Vector<uint> pixels) => pixels;
}

internal readonly struct ColorTint(Pixels tint) : ITint
{
    private readonly Pixels _tint = tint;

    public static bool IsNone => false;

    [MethodImpl(Pixels.Inline)]
    public Vector<uint> Apply(Vector<uint> pixels) => Pixels.Unpack(pixels).Tinted(_tint).Packed;
}
