/*
 * Checks that SystemFonts.TrySetDefault writes a typeface and its flag into a library's private
 * static fields only when both have the expected names and types, can be written and are not yet
 * filled. Each nested class stands for one shape of such a library, and Libraries pairs it with
 * the expected answer. Read takes both fields by reflection before and after the call, so a
 * refusal must also leave them as they were, with no half-done write.
 */
using System.Reflection;

namespace Pulsefront.Engine.Tests.Lettering;

public sealed class SystemFontsTests
{
    private const string Made = "made by the game";

    /// <summary>
    /// Each class is listed once, as a successful set stays in its static fields for the rest of
    /// the run.
    /// </summary>
    public static TheoryData<Type, bool> Libraries => new()
    {
        { typeof(AsItIs), true },
        { typeof(ReadOnlyValue), false },
        { typeof(ReadOnlyFlag), false },
        { typeof(ConstantFlag), false },
        { typeof(OtherTypes), false },
        { typeof(Renamed), false },
        { typeof(MadeAlready), false },
    };

    [Theory]
    [MemberData(nameof(Libraries))]
    public void ADefaultIsSetOnlyWhereTheLibraryStillHasItsFieldsAndNothingThrowsElsewhere(Type library, bool isSet)
    {
        var before = Read(library);

        Assert.Equal(isSet, SystemFonts.TrySetDefault(library, "typeface", "isMade", () => Made));

        Assert.Equal(isSet ? (Made, true) : before, Read(library));
    }

    /// <summary>
    /// A missing field reads as null rather than throwing, which lets Renamed go through the same
    /// comparison.
    /// </summary>
    private static (object?, object?) Read(Type library)
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Static;
        return (library.GetField("typeface", Private)?.GetValue(null), library.GetField("isMade", Private)?.GetValue(null));
    }

#pragma warning disable CS0169, CS0414, CS0649, IDE0044, IDE0051, IDE0052 // Read and written by reflection only.
    private static class AsItIs
    {
        private static string? typeface;
        private static bool isMade;
    }

    private static class ReadOnlyValue
    {
        private static readonly string? typeface = Touch();
        private static bool isMade;
    }

    private static class ReadOnlyFlag
    {
        private static readonly bool isMade = Touch() is not null;
        private static string? typeface;
    }

    private static class ConstantFlag
    {
        /// <summary>
        /// A constant has no storage: reflection can read it but not set it.
        /// </summary>
        private const bool isMade = false;
        private static string? typeface;
    }

    private static class OtherTypes
    {
        private static object? typeface;
        private static int isMade;
    }

    private static class Renamed
    {
        private static string? defaultTypeface;
        private static bool isMade;
    }

    private static class MadeAlready
    {
        private static string? typeface = "the library's";
        private static bool isMade = true;
    }
#pragma warning restore CS0169, CS0414, CS0649, IDE0044, IDE0051, IDE0052

    /// <summary>
    /// Leaves the read-only fields at null and false, the same values as in AsItIs, so that only
    /// their being read-only can cause the refusal.
    /// </summary>
    private static string? Touch() => null;
}
