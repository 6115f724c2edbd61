namespace Pulsefront.Engine.Storage;

/// <summary>The rule that keeps a path inside the data folder, the same on every system.</summary>
internal static class DataPath
{
    /// <summary>The path with forward slashes; throws unless it is a plain chain of names.</summary>
    public static string Checked(string path)
    {
        var names = path.Split('/', '\\');
        return names.All(IsPlainName)
            ? string.Join('/', names)
            : throw new ArgumentException($"\"{path}\" is not a path inside the data folder.", nameof(path));
    }

    // Windows drops trailing dots and spaces, and reads a colon as a drive or a stream.
    private static bool IsPlainName(string name) => name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny(':', '\0');
}
