namespace MapBaker;

/// <summary>Links the dots of adjoining parts, so that every state hangs together and every border can be crossed.</summary>
internal static class DotLinker
{
    // Parts that meet along less than this only meet at a corner, to the eye.
    private const double ClearBorder = 0.45;

    public static void Link(List<Part> parts)
    {
        var touching = (from a in parts
                        from b in parts.Skip(a.Number + 1)
                        let border = a.Area.BorderWith(b.Area).Length
                        where border > 0.02
                        select (a, b, border)).ToList();

        foreach (var (a, b, _) in touching.Where(pair => pair.border >= ClearBorder))
        {
            Join(a, b);
        }

        foreach (var border in touching.Where(pair => pair.a.State != pair.b.State).GroupBy(pair => (pair.a.State, pair.b.State)))
        {
            var (a, b, _) = border.MinBy(pair => pair.a.DistanceTo(pair.b));
            Join(a, b);
        }

        foreach (var state in parts.GroupBy(part => part.State))
        {
            BridgeGaps([.. state]);
        }
    }

    // Grows a tree over the state by its existing links first; where none is left, the shortest hop becomes one.
    private static void BridgeGaps(List<Part> state)
    {
        var reached = state[..1];
        while (reached.Count < state.Count)
        {
            var (from, to) = reached.SelectMany(a => state.Except(reached).Select(b => (a, b)))
                .MinBy(pair => pair.a.Links.Contains(pair.b.Number) ? 0 : pair.a.DistanceTo(pair.b));
            Join(from, to);
            reached.Add(to);
        }
    }

    private static void Join(Part a, Part b)
    {
        a.Links.Add(b.Number);
        b.Links.Add(a.Number);
    }
}
