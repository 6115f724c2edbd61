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
    public static void Ignore()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        var (typeface, isSet) = (typeof(SKTypeface).GetField("defaultTypeface", Private),
            typeof(SKTypeface).GetField("defaultTypefaceInitialized", Private));
        if (typeface?.FieldType == typeof(SKTypeface) && isSet?.FieldType == typeof(bool) && isSet.GetValue(null) is false)
        {
            typeface.SetValue(null, SKTypeface.Empty);
            isSet.SetValue(null, true);
        }
    }
}
