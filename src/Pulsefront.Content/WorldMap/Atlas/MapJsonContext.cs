/*
 * Turns the JSON map files into country records through source-generated metadata, with
 * hand-written converters for points and outlines, which the files store as bare arrays of
 * numbers. Both converters rely on one helper that reads coordinate pairs up to the closing
 * bracket. The conversion goes one way, as writing throws.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pulsefront.Content.WorldMap.Atlas;

/// <summary>The generated readers of the map files.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    Converters = [typeof(PointConverter), typeof(ShapeConverter)])]
[JsonSerializable(typeof(CountryMap))]
[JsonSerializable(typeof(ImmutableArray<LevelCountryMap>))]
internal sealed partial class MapJsonContext : JsonSerializerContext
{
    /// <summary>Reads [x, z, x, z, …] from its opening bracket on.</summary>
    private static List<Vector2> ReadPoints(ref Utf8JsonReader reader)
    {
        var points = new List<Vector2>();
        // Enters on the opening bracket and leaves on the matching closing one, where a converter
        // has to stop. An empty array gives an empty list.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            var x = reader.GetSingle();
            // Moves from x to z. With an odd count, as in [1, 2, 3], this lands on the closing
            // bracket and GetSingle throws.
            reader.Read();
            points.Add(new Vector2(x, reader.GetSingle()));
        }

        return points;
    }

    /// <summary>A converter for values that are only ever read.</summary>
    internal abstract class ReadingConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Maps are written by MapBaker.");
    }

    /// <summary>Reads a point of the map.</summary>
    internal sealed class PointConverter : ReadingConverter<Vector2>
    {
        /// <summary>
        /// Single demands exactly one pair: [3, 5] gives (3, 5), while [] and [3, 5, 7, 9] throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ReadPoints(ref reader).Single();
    }

    /// <summary>Reads an outline of the map.</summary>
    internal sealed class ShapeConverter : ReadingConverter<Shape>
    {
        public override Shape Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var rings = new List<List<Vector2>>();
            // ReadPoints consumes each inner closing bracket, so the one that ends this loop is
            // the outer. [[0, 0, 4, 0, 4, 4]] gives one ring of three points.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                rings.Add(ReadPoints(ref reader));
            }

            return new Shape(rings);
        }
    }
}
