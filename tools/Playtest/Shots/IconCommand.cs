using System.Buffers.Binary;
using System.CommandLine;
using System.Text;
using Pulsefront.Content.Art;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>Writes the application's icon files from the microbe's drawing.</summary>
internal static class IconCommand
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    // The Mac's picture types and their sides in pixels; the doubled ones serve sharp screens.
    private static readonly (string Type, int Side)[] MacPictures =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The desktop project's folder.", Required = true };
        var command = new Command("icon", "Writes Pulsefront.ico, Pulsefront.icns and Pulsefront.png.") { folder.AcceptExistingOnly() };
        command.SetAction(result =>
        {
            var stem = Path.Combine(result.GetRequiredValue(folder).FullName, "Pulsefront");
            File.WriteAllBytes(stem + ".png", Png(512));
            WriteIco(stem + ".ico");
            WriteIcns(stem + ".icns");
        });
        return command;
    }

    private static byte[] Png(int side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        Icons.Microbe.Paint(surface.Canvas, new Vector2(side));
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    // A header, an entry for each picture, then the pictures. A side of 256 is written as 0.
    private static void WriteIco(string path)
    {
        var pictures = Array.ConvertAll(Sides, Png);
        using var file = new BinaryWriter(File.Create(path));
        file.Write([0, 0, 1, 0, (byte)Sides.Length, 0]);
        var offset = HeaderBytes + EntryBytes * Sides.Length;
        foreach (var (side, picture) in Sides.Zip(pictures))
        {
            file.Write([(byte)side, (byte)side, 0, 0, 1, 0, 32, 0]);
            file.Write(picture.Length);
            file.Write(offset);
            offset += picture.Length;
        }
        Array.ForEach(pictures, file.Write);
    }

    // A tag and the whole length, then each picture with its type and its own length, all lengths big-endian.
    private static void WriteIcns(string path)
    {
        var pictures = Array.ConvertAll(MacPictures, picture => (picture.Type, Png: Png(picture.Side)));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("icns"u8);
        file.Write(BinaryPrimitives.ReverseEndianness(8 + pictures.Sum(picture => 8 + picture.Png.Length)));
        foreach (var (type, png) in pictures)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            file.Write(BinaryPrimitives.ReverseEndianness(8 + png.Length));
            file.Write(png);
        }
    }
}
