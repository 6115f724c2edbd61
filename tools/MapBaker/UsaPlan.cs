namespace MapBaker;

/// <summary>What a designer decides about the map game's country. Its order is part of the saved keys.</summary>
internal static class UsaPlan
{
    /// <summary>The painted share at which a part can count as infected.</summary>
    public const double FullyColoredPercent = 0.88;

    /// <summary>The share that a part's top radius covers; the surplus absorbs the coarseness of the paint grid.</summary>
    public const double CoveredShare = 0.93;

    public static readonly Projection Projection = new(-95.8, 38.2, KilometresPerUnit: 120);

    /// <summary>All that the camera can see from the country's edge, fully zoomed out.</summary>
    public static readonly Envelope View = new(-50, 50, -72, 72);

    public static readonly (string Name, string Start, string[] States)[] Counties =
    [
        ("west", "Washington", Names("California Colorado Idaho Montana Nevada Oregon Utah Washington Wyoming")),
        ("southwest", "Oklahoma", Names("Arizona NewMexico Oklahoma Texas")),
        ("southeast", "Georgia", Names("Alabama Arkansas Florida Georgia Kentucky Louisiana Mississippi NorthCarolina " +
                                       "SouthCarolina Tennessee Virginia WestVirginia")),
        ("midwest", "Ohio", Names("Illinois Indiana Iowa Kansas Michigan Minnesota Missouri Nebraska NorthDakota Ohio " +
                                  "SouthDakota Wisconsin")),
        ("northeast", "Pennsylvania", Names("Connecticut Delaware Maine Maryland Massachusetts NewHampshire NewJersey NewYork " +
                                            "Pennsylvania RhodeIsland Vermont")),
    ];

    private static readonly string[] Sandy = Names("Arizona Colorado Kansas Nevada NewMexico SouthDakota Texas Utah Wyoming");

    private static readonly string[] Wooded = Names("Alabama Arkansas Connecticut Idaho Kentucky Maine Maryland Michigan " +
                                                    "Minnesota NewYork NorthCarolina Washington NewHampshire");

    public static string Terrain(string state) => Sandy.Contains(state) ? "Sand" : Wooded.Contains(state) ? "DarkGrass" : "Grass";

    /// <summary>Moves apart the labels that would collide in New England.</summary>
    public static (double X, double Y) LabelShift(string state) => state switch
    {
        "Massachusetts" => (-0.35, 0.08),
        "Connecticut" => (-0.1, 0),
        "RhodeIsland" => (0.17, -0.13),
        _ => (0, 0),
    };

    /// <summary>Start states are all equally short; the others grow with their width rather than their area.</summary>
    public static int PartCount(string state, double area) =>
        Counties.Any(county => county.Start == state) ? 3 : Math.Clamp((int)Math.Round(Math.Sqrt(area) * 1.2), 1, 6);

    private static string[] Names(string list) => list.Split(' ');
}
