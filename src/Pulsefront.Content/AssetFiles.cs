namespace Pulsefront.Content;

/// <summary>The files under Assets/, which are embedded in this assembly.</summary>
public static class AssetFiles
{
    // The build names a resource with the folder separator of the machine that it ran on.
    private static readonly Dictionary<string, string> Resources =
        typeof(AssetFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of all files in a folder and beneath it, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        Resources.TryGetValue(path, out var name)
            ? typeof(AssetFiles).Assembly.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"There is no asset \"{path}\".");

    public static Sprite Svg(string name) => new SvgSprite(name, () => Open($"Art/{name}.picture"));

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
