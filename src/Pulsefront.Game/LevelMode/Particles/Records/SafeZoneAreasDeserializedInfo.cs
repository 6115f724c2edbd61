/*
 * Turns an area into four fields parted by bars and back, in the invariant culture both ways. Read
 * needs four fields that are not empty, ignores later ones, and takes only "1" as expanding.
 */
using System.Globalization;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Particles.Records;

/// <summary>The saved form of an area inside a safe zone: "zone|position|radius|expanding".</summary>
public sealed record SafeZoneAreasDeserializedInfo(int SafeZoneIndex, Vector3 Position, float Radius, bool IsActive)
{
    /// <summary>
    /// G7 keeps seven significant digits, so a radius of 12.345678 is saved as 12.34568.
    /// </summary>
    public static string Write(int? safeZoneIndex, Vector3 position, float radius, bool isActive) =>
        string.Create(
            CultureInfo.InvariantCulture, $"{safeZoneIndex}|{position.VectorToString()}|{radius:G7}|{(isActive ? 1 : 0)}");

    /// <exception cref="FormatException">The text is no such record.</exception>
    public static SafeZoneAreasDeserializedInfo Read(string record) =>
        RecordText.Entries(record, '|') is [var zone, var position, var radius, var isActive, ..]
            ? new(int.Parse(zone, CultureInfo.InvariantCulture), position.ParseStringVector(),
                RecordText.Number(radius), isActive == "1")
            : throw new FormatException($"\"{record}\" is no area.");
}
