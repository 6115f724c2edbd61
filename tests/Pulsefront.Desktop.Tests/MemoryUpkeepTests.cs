/*
 * Runs MemoryUpkeep through scripted sequences of steps and compares the collection it calls for
 * at each one. Due is handed the time and the allocation figures, so no test waits or really
 * collects. A case is a list of steps played on one MemoryUpkeep, whose answers depend on the
 * steps before, so their order counts.
 */
using static Pulsefront.Desktop.MemoryUpkeep.Collection;

namespace Pulsefront.Desktop.Tests;

public sealed class MemoryUpkeepTests
{
    private const bool Focused = true;
    private const bool Visible = true;
    /// <summary>
    /// A double, so that a case can speak of fractions such as 0.9 of a young generation.
    /// </summary>
    private const double Share = MemoryUpkeep.YoungBytes;

    private static readonly TimeSpan Later = MemoryUpkeep.LeastInterval;
    /// <summary>
    /// Half the least interval: focus lost this soon after a whole collection brings no other,
    /// while two such steps make up a full interval.
    /// </summary>
    private static readonly TimeSpan Soon = MemoryUpkeep.LeastInterval / 2;
    /// <summary>
    /// Steps of 0.6 of this add up: the first falls short, the second reaches 1.2 and is due, and
    /// the count then starts afresh, so the fourth is due again.
    /// </summary>
    private static readonly TimeSpan NativeLater = MemoryUpkeep.NativeInterval;

    // Each step: the time since the last step, a loaded scene, the focus, the visibility, the bytes allocated so far in shares
    // of a young generation, the collections made so far, and the collection expected.
    private static readonly Dictionary<string, Step[]> Cases = new()
    {
        ["at rest in use, the native heap's once an interval"] =
        [
            new(NativeLater * 0.6), new(NativeLater * 0.6, Expected: Native), new(NativeLater * 0.6),
            new(NativeLater * 0.6, Expected: Native),
        ],
        ["after each scene, however soon"] = [new(Soon, Scene: true, Expected: Whole), new(TimeSpan.Zero, Scene: true, Expected: Whole)],
        ["the focus lost, once"] = [new(Later, Focus: false, Expected: Whole), new(Later, Focus: false, Expected: Native)],
        ["unfocused, then hidden"] = [new(Later, Focus: false, Expected: Whole), new(Later, Focus: false, Shown: false, Expected: Whole)],
        ["hidden at once, and shown again"] = [new(Later, Shown: false, Expected: Whole), new(Later, Expected: Native)],
        ["flicking between windows"] =
        [
            new(Later, Focus: false, Expected: Whole), new(Soon / 2), new(Soon / 2, Focus: false), new(Later, Expected: Native),
            new(Soon, Focus: false, Expected: Whole),
        ],
        ["turned away soon after a scene"] = [new(Later, Scene: true, Expected: Whole), new(Soon, Focus: false)],
        ["a young one for each share allocated"] =
        [
            new(Soon, Youngs: 0.9), new(Soon, Youngs: 1, Expected: Young), new(Soon, Youngs: 1.9, Expected: Native),
            new(Soon, Youngs: 2.1, Expected: Young),
        ],
        ["the runtime's own collection counts"] =
        [
            new(Soon, Youngs: 0.7), new(Soon, Youngs: 1.2, Collections: 1, Expected: Native),
            new(Soon, Youngs: 2.1, Collections: 1),
            new(Soon, Youngs: 2.3, Collections: 1, Expected: Young),
        ],
        ["a young one first, then the native heap's"] =
            [new(NativeLater, Youngs: 1, Expected: Young), new(TimeSpan.Zero, Youngs: 1, Expected: Native), new(Soon, Youngs: 1)],
        ["a whole one counts"] = [new(Later, Youngs: 0.5, Scene: true, Expected: Whole), new(Soon, Youngs: 1.4), new(Soon, Youngs: 1.5, Expected: Young)],
    };

    /// <summary>
    /// The theory takes names and looks the steps up, as Step is private and can't appear in a
    /// public signature.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void CollectsWholeAfterScenesAndWhenThePlayerTurnsAwayYoungForEachShareAllocatedAndNativeOnceAnInterval(string name)
    {
        var upkeep = new MemoryUpkeep();
        var now = TimeSpan.Zero;
        var due = new List<MemoryUpkeep.Collection>();
        foreach (var step in Cases[name])
        {
            now += step.After;
            // Youngs is a running total, not an amount for each step, and any collection moves the
            // mark it is measured from. In the runtime's case the mark moves to 1.2 when the
            // collection count rises; 2.1 is then 0.9 past it and not due, 2.3 is 1.1 past it and
            // due.
            due.Add(upkeep.Due(step.Scene, step.Focus, step.Shown, now, ((long)(step.Youngs * Share), step.Collections)));
        }

        // Compares the steps that expect None too, so a collection too many fails as surely as one
        // missing.
        Assert.Equal(Cases[name].Select(step => step.Expected), due);
    }

    /// <summary>
    /// The defaults describe a quiet step in use. Nothing carries over from the step before:
    /// leaving out Focus or Shown means that the window has it again, and a total must be repeated.
    /// </summary>
    private sealed record Step(
        TimeSpan After,
        bool Scene = false,
        bool Focus = Focused,
        bool Shown = Visible,
        double Youngs = 0,
        int Collections = 0,
        MemoryUpkeep.Collection Expected = None);
}
