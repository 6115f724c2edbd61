/*
 * Turns a particle into one line of text and back, with its fields parted by underscores and its
 * safe zone areas packed into the last one. Both ways use the invariant culture, so a save does
 * not depend on the device's decimal sign. ReadList splits a whole save at its semicolons and
 * passes each piece to Read.
 */
using System.Globalization;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Particles.Records;

/// <summary>The saved form of a particle: "kind_position_radius_level_sabotage_/area/area".</summary>
public sealed record ParticleDeserealizedInfo(
    string ParticleType, Vector3 Position, float CurrentRadius, int CurrentLevel, bool CanSabotage,
    IReadOnlyList<SafeZoneAreasDeserializedInfo> SafeZones)
{
    public static string Write(DragableVirus particle)
    {
        // Two areas give "/a/b". With none the last field is empty, and Read, which drops empty
        // entries, then finds five fields and takes the list as empty.
        var areas = string.Concat(particle.Infection.SafeZoneAreas.Select(static area => "/" + area.GetInfo()));
        return string.Format(
            CultureInfo.InvariantCulture, "{0}_{1}_{2:G7}_{3}_{4}_{5}", particle.GetType().Name,
            particle.Node.Position.VectorToString(),
            particle.CurrentVirusAreaRadius, particle.CurrentLevel, particle.CanSabotage ? 1 : 0, areas);
    }

    /// <exception cref="FormatException">The text is no such record.</exception>
    public static ParticleDeserealizedInfo Read(string record) =>
        RecordText.Entries(record, '_') is [var kind, var position, var radius, var level, var canSabotage, .. var areas]
            ? new(kind, position.ParseStringVector(), RecordText.Number(radius),
                int.Parse(level, CultureInfo.InvariantCulture), canSabotage == "1",
                [.. areas.Take(1).SelectMany(static list => RecordText.Entries(list, '/'))
                    .Select(SafeZoneAreasDeserializedInfo.Read)])
            : throw new FormatException($"\"{record}\" is no particle.");

    /// <summary>Reads records that are each followed by a semicolon, and skips the damaged ones.</summary>
    public static List<ParticleDeserealizedInfo> ReadList(string records)
    {
        List<ParticleDeserealizedInfo> particles = [];
        foreach (var record in RecordText.Entries(records))
        {
            // The try stands inside the loop so that a damaged record costs only itself. A damaged
            // area fails its whole particle, because the areas are parsed within Read.
            try
            {
                particles.Add(Read(record));
            }
            catch (Exception damage) when (damage is FormatException or OverflowException)
            {
                // One lost particle is better than a level that cannot start.
            }
        }
        return particles;
    }
}
