namespace Pulsefront.Testing;

/// <summary>What a mischievous player types into a name field.</summary>
public static class AwkwardNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        "{0}{1}{", "}{ {9:x}", "<color=red>Al", "<br></color>", "<sprite name=\"x\">", "a;b|c,d:e_f", "\"'\\%s--", "   ",
        "İıßж字🦠🦠🦠🦠🦠🦠🦠🦠", "WWWWWWWWWWWWWWWWWWWWWWWW",
    ];
}
