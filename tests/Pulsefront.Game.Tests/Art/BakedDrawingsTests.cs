using DrawingBaker;
using Pulsefront.Content;

namespace Pulsefront.Game.Tests.Art;

public sealed class BakedDrawingsTests
{
    // The game reads only the baked pictures, so an SVG changed without baking it again, or a drawing library that records
    // otherwise, would show the old drawing or none.
    [Fact]
    public void EachEmbeddedPictureIsWhatItsSvgBakesIntoNowAndEverySvgHasOne()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Art");
        var svgs = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(AppContext.BaseDirectory, Path.ChangeExtension(file, Baking.Extension)).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();

        Assert.NotEmpty(svgs);
        Assert.Equal(svgs, AssetFiles.In("Art").Where(path => path.EndsWith(Baking.Extension, StringComparison.Ordinal)));
        foreach (var picture in svgs)
        {
            using var svg = File.OpenRead(Path.Combine(AppContext.BaseDirectory, Path.ChangeExtension(picture, ".svg")));
            using var embedded = AssetFiles.Open(picture);
            using var bytes = new MemoryStream();
            embedded.CopyTo(bytes);
            Assert.True(Baking.Bake(svg).AsSpan().SequenceEqual(bytes.ToArray()), $"{picture} is not baked from its SVG as it stands.");
        }
    }
}
