/*
 * Tests where a remembered window is put when the displays may have changed, and how its placement
 * is kept in a file. FitOnto takes the displays there are now and gives the index of the one
 * chosen and the window's area on it. The areas leave out the window's borders, which must fit on
 * the display as well.
 */
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop.Tests.Video;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// Left, top, right and bottom. A window pushed to the top left corner of Left therefore starts
    /// at (1, 20).
    /// </summary>
    private static readonly Borders Frame = new(1, 20, 1, 5);
    private static readonly DisplaySpace Left = new("DP-1", new Area(0, 0, 1920, 1040));
    private static readonly DisplaySpace Right = new("HDMI-1", new Area(1920, 0, 1280, 984));
    /// <summary>
    /// The same name at another place: the display is found by name, and the window is then pulled
    /// inside its new area. Its right edge may reach -1, so a width of 400 gives x = -401.
    /// </summary>
    private static readonly DisplaySpace Moved = Right with { Usable = new Area(-1280, 0, 1280, 984) };
    /// <summary>
    /// Centred on Left: (1920 - 432) / 2 = 744 and (1040 - 935) / 2 = 52, rounded down. It replaces
    /// a size that can't be used, such as a height of 1030, which with borders of 20 and 5 needs
    /// 1055 of 1040.
    /// </summary>
    private static readonly Area Default = new(744, 52, 432, 935);

    /// <summary>
    /// Index is the place in Now of the display expected, so it depends on the order in which a
    /// case lists them.
    /// </summary>
    private static readonly Dictionary<string, (string Display, Area Window, DisplaySpace[] Now, int Index, Area Expected)>
        Cases = new()
        {
            ["as it was left"] = ("DP-1", new(300, 100, 500, 900), [Left, Right], 0, new(300, 100, 500, 900)),
            ["on the second display"] = ("HDMI-1", new(2200, 60, 400, 800), [Left, Right], 1, new(2200, 60, 400, 800)),
            ["its display unplugged"] = ("HDMI-1", new(2200, 60, 400, 800), [Left], 0, new(1919 - 400, 60, 400, 800)),
            ["title bar above the top"] = ("DP-1", new(-200, -50, 500, 900), [Left, Right], 0, new(1, 20, 500, 900)),
            ["its display moved"] = ("HDMI-1", new(100, 60, 400, 800), [Moved, Left], 0, new(-401, 60, 400, 800)),
            ["too tall for the display"] = ("DP-1", new(300, 100, 500, 1030), [Left, Right], 0, Default),
            ["a damaged size"] = ("DP-1", new(300, 100, 0, -5), [Left], 0, Default),
        };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TheWindowComesBackWhollyOnADisplayThatExistsNow(string name)
    {
        var (display, window, now, index, expected) = Cases[name];
        var placement = new WindowPlacement(display, window, Frame, IsMaximized: false, IsFullscreen: false);

        Assert.Equal((index, expected), placement.FitOnto(now));
    }

    [Fact]
    public void AMissingOrDamagedFileIsNoPlacementAndAKeptOneComesBack()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var memory = new WindowMemory(folder);
            Assert.Null(memory.Recall());
            // Wrong in two ways: a number where the display's name belongs, and text that breaks
            // off midway.
            File.WriteAllText(Path.Combine(folder, "window.json"), "{\"Display\": 3, \"Win");
            Assert.Null(memory.Recall());

            var placement = new WindowPlacement("DP-1", new Area(5, 6, 400, 800), Frame, IsMaximized: true, IsFullscreen: false);
            Assert.True(memory.Keep(placement));
            // A new WindowMemory has to read the file, so the answer can't come from what the
            // first one holds.
            Assert.Equal(placement, new WindowMemory(folder).Recall());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
