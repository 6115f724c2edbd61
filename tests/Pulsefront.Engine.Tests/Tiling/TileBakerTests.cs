using System.Diagnostics;
using Pulsefront.Engine.Blitting;
using SkiaSharp;

namespace Pulsefront.Engine.Tests.Tiling;

public sealed class TileBakerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Orders come faster than the few bakers take them, in bursts and one by one, while finished tiles are collected: every
    // tile arrives, in its own colour, and none is left waiting once the bakers stop.
    [Fact]
    public void EveryOrderedTileIsBakedThoughOrdersComeFasterThanTheyAreBaked()
    {
        var (baker, cache, keys) = (new TileBaker(), new TileCache(), new List<TileKey>());
        for (var burst = 0; burst < 12; burst++)
        {
            for (var i = 0; i < burst % 4 * 5 + 1; i++)
            {
                var key = new TileKey(1, keys.Count, burst);
                keys.Add(key);
                baker.Start(key, Picture(ColourOf(key)));
            }
            baker.Collect(cache);
            Thread.Sleep(burst % 3);
        }

        var waited = Stopwatch.StartNew();
        while (baker.IsBusy && waited.Elapsed < Patience)
        {
            Thread.Sleep(1);
            baker.Collect(cache);
        }
        Assert.False(baker.IsBusy);
        foreach (var key in keys)
        {
            Assert.True(cache.Has(key), $"{key} never arrived");
            Assert.Equal(ColourOf(key), Pixel(cache.Use(key)));
        }
    }

    private static SKColor ColourOf(TileKey key) => new((byte)(key.Column * 7), (byte)(key.Row * 19), 200);

    private static SKPicture Picture(SKColor colour)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new SKRect(0, 0, TileKey.Side, TileKey.Side)).Clear(colour);
        return recorder.EndRecording();
    }

    private static SKColor Pixel(Bitmap bitmap)
    {
        using var pixels = bitmap.Image.PeekPixels();
        return pixels.GetPixelColor(TileKey.Side / 2, TileKey.Side / 2);
    }
}
