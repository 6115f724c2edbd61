/*
 * Checks the two folders, reads the states and countries once, and bakes both map files from those
 * same lookups; bad arguments print the usage and return 1.
 */
using MapBaker;

if (args.Length != 2 || !Directory.Exists(Path.Combine(args[0], "us-atlas")) ||
    !Directory.Exists(Path.Combine(args[0], "world-atlas")))
{
    Console.Error.WriteLine("Usage: MapBaker NODE_MODULES OUT");
    Console.Error.WriteLine("  NODE_MODULES  the folder that `npm install us-atlas world-atlas` made");
    Console.Error.WriteLine("  OUT           src/Pulsefront.Content/Assets/Maps");
    return 1;
}

var states = TopoJson.Read(Path.Combine(args[0], "us-atlas", "states-10m.json"), "states");
var countries = TopoJson.Read(Path.Combine(args[0], "world-atlas", "countries-50m.json"), "countries");

// Writing a file does not create its folder, so this comes first.
Directory.CreateDirectory(args[1]);
MapJson.Write(Path.Combine(args[1], "usa.json"), UsaBaker.Bake(states, countries));
MapJson.Write(Path.Combine(args[1], "levels.json"), LevelsBaker.Bake(states, countries));
return 0;
