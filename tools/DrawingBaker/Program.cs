/*
 * Bakes the SVG drawings beneath one folder into pictures beside them, and returns 1 if the
 * argument is not a single existing folder.
 */
using DrawingBaker;

if (args.Length != 1 || !Directory.Exists(args[0]))
{
    Console.Error.WriteLine("Usage: DrawingBaker ART");
    Console.Error.WriteLine("  ART  src/Pulsefront.Content/Assets/Art: each .svg beneath it is baked into a .picture beside it");
    return 1;
}

var (drawings, written) = (0, 0);
foreach (var svg in Directory.EnumerateFiles(args[0], "*.svg", SearchOption.AllDirectories))
{
    drawings++;
    var picture = Path.ChangeExtension(svg, Baking.Extension);
    using var source = File.OpenRead(svg);
    var baked = Baking.Bake(source);
    // Identical pictures are left untouched, so only new or changed ones are written and counted.
    if (!File.Exists(picture) || !File.ReadAllBytes(picture).AsSpan().SequenceEqual(baked))
    {
        File.WriteAllBytes(picture, baked);
        written++;
    }
}
Console.WriteLine($"{drawings} drawings, {written} baked anew");
return 0;
