using System.CommandLine;
using Pulsefront.Content.Art;
using SkiaSharp;

namespace Playtest.Shots;

/// <summary>Writes the application's icon files from the microbe's drawing.</summary>
internal static class IconCommand
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    private static readonly int[] Sides = [16, 24, 32, 48, 64, 256];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The desktop project's folder.", Required = true };
        var command = new Command("icon", "Writes Pulsefront.ico and Pulsefront.png.") { folder.AcceptExistingOnly() };
        command.SetAction(result =>
        {
            var stem = Path.Combine(result.GetRequiredValue(folder).FullName, "Pulsefront");
            File.WriteAllBytes(stem + ".png", Png(512));
            WriteIco(stem + ".ico");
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
}
