namespace Pulsefront.Desktop.Tests;

public sealed class MemoryUpkeepTests
{
    private const bool Focused = true;
    private const bool Visible = true;

    private static readonly TimeSpan Later = MemoryUpkeep.LeastInterval;
    private static readonly TimeSpan Soon = MemoryUpkeep.LeastInterval / 2;

    // Each step: seconds since the last step, a loaded scene, focus, visibility, and whether it collects.
    private static readonly Dictionary<string, (TimeSpan After, bool Scene, bool Focus, bool Shown, bool Collects)[]>
        Cases = new()
        {
            ["at rest in use, never"] = [(Later, false, Focused, Visible, false), (Later, false, Focused, Visible, false)],
            ["after each scene, however soon"] = [(Soon, true, Focused, Visible, true), (TimeSpan.Zero, true, Focused, Visible, true)],
            ["the focus lost, once"] = [(Later, false, !Focused, Visible, true), (Later, false, !Focused, Visible, false)],
            ["unfocused, then hidden"] = [(Later, false, !Focused, Visible, true), (Later, false, !Focused, !Visible, true)],
            ["hidden at once"] = [(Later, false, Focused, !Visible, true), (Later, false, Focused, Visible, false)],
            ["flicking between windows"] =
            [
                (Later, false, !Focused, Visible, true), (Soon / 2, false, Focused, Visible, false),
                (Soon / 2, false, !Focused, Visible, false), (Later, false, Focused, Visible, false),
                (Soon, false, !Focused, Visible, true),
            ],
            ["turned away soon after a scene"] = [(Later, true, Focused, Visible, true), (Soon, false, !Focused, Visible, false)],
        };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void CollectsAfterEachSceneAndWhenThePlayerTurnsAwayButNotMoreOftenThanTheLeastInterval(string name)
    {
        var upkeep = new MemoryUpkeep();
        var now = TimeSpan.Zero;
        var collected = new List<bool>();
        foreach (var (after, scene, focus, shown, _) in Cases[name])
        {
            now += after;
            collected.Add(upkeep.IsDue(scene, focus, shown, now));
        }

        Assert.Equal(Cases[name].Select(step => step.Collects), collected);
    }
}
