using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using SkiaSharp;

namespace Pulsefront.Engine.Lettering;

/// <summary>Keeps the drawing library from reading the system's fonts, which the game never draws with.</summary>
public static class SystemFonts
{
    /// <summary>
    /// Every new paint of the library asks for a default typeface, and the first ask has it open every font file of the
    /// system: tenths of a second of a start, more on a desktop with many fonts. The empty typeface, made the default before
    /// any paint, spares that. The library offers no way to say so, hence its private fields; should they change, nothing
    /// changes but the time.
    /// </summary>
    public static void Ignore() =>
        TrySetDefault(typeof(SKTypeface), "defaultTypeface", "defaultTypefaceInitialized", () => SKTypeface.Empty);

    /// <summary>
    /// Sets a lazily made static default and the flag that says it is made, unless either is missing, of another type,
    /// read-only or set already; whether it did.
    /// </summary>
    internal static bool TrySetDefault<T>(Type owner, string valueName, string flagName, Func<T> value)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        var (field, flag) = (owner.GetField(valueName, Private), owner.GetField(flagName, Private));
        if (!IsWritable(field, typeof(T)) || !IsWritable(flag, typeof(bool)) || flag.GetValue(null) is not false)
        {
            return false;
        }
        field.SetValue(null, value());
        flag.SetValue(null, true);
        return true;
    }

    // The runtime refuses to set a read-only static once its type has been made ready, and a constant at all.
    private static bool IsWritable([NotNullWhen(true)] FieldInfo? field, Type type) =>
        field is { IsInitOnly: false, IsLiteral: false } && field.FieldType == type;
}
