/*
 * Compares PathSearch with a deliberately simple search on random graphs, then checks path pricing
 * and payment on small hand-made ones. In the random test `kept` models the paths that the search
 * remembers: Expect runs the plain search and records the improvements, while the real search gets
 * the same request. After each round the remembered path of every dot is compared, and then the
 * graph may change. Both sides must see the same dots in the same order, since ties and the order
 * of expansion affect the result.
 */
using Pulsefront.Game.Particles.Connections;

namespace Pulsefront.Game.Tests.Particles.Connections;

public sealed class PathSearchTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(_ => { });

    private Node Scene => _game.World.Scenes.Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSearchAndItsKeptPathsAgreeWithThePlainAlgorithmOnRandomMaps()
    {
        // The fixed seed gives the same maps and changes on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        for (var map = 0; map < 40; map++)
        {
            List<PlainDot> dots = [.. Enumerable.Range(0, 14).Select(_ => PlainDot.At(Scene, random.Next(6), random.Next(6)))];
            PlainDot Any() => dots[random.Next(dots.Count)];
            var graph = new DotGraph();
            // Each dot may link to two random dots, which can be the same one or the dot itself.
            // One dot in eight, on average, starts closed.
            dots.ForEach(dot => (dot.DotsCanConnectTo, dot.IsOpen) = ([Any(), Any()], random.Next(8) > 0));
            // Four of the fourteen dots stay out of the graph at first, so requests for a target
            // it does not know are covered as well.
            List<PlainDot> registered = [.. dots[..10]];
            registered.ForEach(dot => graph.Add(dot));
            var search = new PathSearch(graph);
            var kept = new Dictionary<IConnectionDot, DotsPath>();
            // With nothing kept the comparison with null is false, so the new path is taken. An
            // equally long path does not replace the kept one: 2 against 2 keeps the first.
            bool IsBest(DotsPath path) => !(kept.GetValueOrDefault(path.Target)?.ActualLength <= path.ActualLength);
            // Returns the path just found, even if a shorter one is kept, and records better paths
            // to all reached dots, not only to the one asked for.
            DotsPath? Expect(PlainDot head, IConnectionDot to)
            {
                var found = PlainSearch(registered, head);
                foreach (var path in found.Values.Where(IsBest))
                {
                    kept[path.Target] = path;
                }

                return found.GetValueOrDefault(to);
            }

            for (var round = 0; round < 30; round++)
            {
                // Few heads, so that searches are repeated over an unchanged graph as well as after each kind of change.
                var (heads, to) = (registered[..3], Any());
                var from = heads[random.Next(heads.Count)];
                switch (random.Next(3))
                {
                    case 0:
                        AssertSame(Expect(from, to), search.CalculatePathBetweenDots(from, to));
                        break;
                    case 1:
                        DotsPath? expected = null;
                        for (var i = 0; expected is null && i < heads.Count; i++)
                        {
                            // A kept path answers first. Otherwise the heads are tried in order
                            // and the first that reaches the target wins, even if a later head is
                            // nearer.
                            expected = kept.GetValueOrDefault(to) ?? Expect(heads[i], to);
                        }

                        AssertSame(expected, search.CalculatePathFromAny(heads, to));
                        break;
                    default:
                        // Called only for its effect on `kept`. The request on the next line is
                        // queued and takes effect when RunNextRequest runs it.
                        Expect(from, to);
                        search.CalculatePathBetweenDotsParallel(from, to);
                        search.RunNextRequest();
                        break;
                }

                // Unregistered dots are compared too, and must have no kept path on either side.
                dots.ForEach(dot => AssertSame(kept.GetValueOrDefault(dot), search.GetExistingShortestPathToDot(dot)));
                // The changes below leave `kept` untouched, so remembered paths must outlive a
                // change of the graph. Two of the five draws change nothing, nor does the third
                // case once all dots are registered.
                switch (random.Next(5))
                {
                    case 0:
                        from.ConnectTo(from.DotsCanConnectTo[0], 0);
                        break;
                    case 1:
                        Any().IsOpen ^= true;
                        break;
                    case 2 when registered.Count < dots.Count:
                        // The registered dots are always the first ones of `dots`, so the count is
                        // the index of the next to add.
                        registered.Add(dots[registered.Count]);
                        graph.Add(registered[^1]);
                        break;
                }
            }
        }
    }

    [Fact]
    public void LinkedSegmentsAreFreeAndTheLaterStateSetsThePrice()
    {
        var (a, b, c) = (PlainDot.At(Scene, 0, 0), PlainDot.At(Scene, 1, 0), PlainDot.At(Scene, 3, 0));
        (b.State, c.State) = (5, 3);
        b.ConnectTo(a, 0);

        var path = new DotsPath(a, [b, c], 3);

        // The segment from a to b is linked and free, which leaves the length of 2 from b to c.
        // The higher state of the two, 5, sets the price: 2 × 10 + 5 × 100 = 520. With state 3 it
        // would be 320.
        Assert.Equal((2f, new BigInteger(520)), (path.ActualLength, path.Cost));
    }

    [Fact]
    public void ARefusedPaymentEndsTheWalk()
    {
        List<PlainDot> dots = [.. Enumerable.Range(0, 4).Select(x => PlainDot.At(Scene, x, 0))];
        dots[2].RefusesPayment = true;
        var connector = Scene.Add(new DotsConnector { ChainLine = Scene.Add(new Line { Width = 1 }) });

        connector.ConnectPathDots(new DotsPath(dots[0], dots[1..], 3));

        // A link is recorded on the dot that is reached, so only the second dot has one. The last
        // dot would accept payment, but the walk has already ended at the refusal before it.
        Assert.Equal([0, 1, 0, 0], dots.Select(dot => dot.DotsConnectedTo.Count));
    }

    /// <summary>
    /// Two nulls count as equal, which covers unreachable dots. The dots are compared separately so
    /// that they are matched one by one.
    /// </summary>
    private static void AssertSame(DotsPath? expected, DotsPath? actual)
    {
        Assert.Equal((expected?.Head, expected?.Length, expected?.Cost), (actual?.Head, actual?.Length, actual?.Cost));
        Assert.Equal(expected?.Path, actual?.Path);
    }

    /// <summary>The rules as directly as they can be written, with every list scanned in every pass.</summary>
    private static Dictionary<IConnectionDot, DotsPath> PlainSearch(List<PlainDot> dots, PlainDot from)
    {
        var others = dots.FindAll(dot => dot != from && dot.IsConnectionAllowed);
        // The first hop may follow an existing link. Later hops, below, skip dots that are already
        // connected to the one being expanded.
        var paths = others.Where(from.IsCanDirectlyConnectTo)
            .ToDictionary(IConnectionDot (dot) => dot, dot => new DotsPath(from, [dot], from.GetDistanceToDot(dot)));
        var expanded = new HashSet<PlainDot>();
        // The next dot is the first unexpanded one in list order, not the nearest, and each is
        // expanded once. Reordering the list can therefore change the paths found.
        while (others.Find(dot => paths.ContainsKey(dot) && !expanded.Contains(dot)) is { } next)
        {
            expanded.Add(next);
            foreach (var dot in others.Where(next.IsCanDirectlyConnectTo).Where(dot => !next.IsAlreadyConnectedTo(dot)))
            {
                var length = paths[next].Length + next.GetDistanceToDot(dot);
                // Only a strictly shorter path replaces a known one, so the first found wins a
                // tie.
                if (!paths.TryGetValue(dot, out var known) || length < known.Length)
                {
                    paths[dot] = new DotsPath(from, [.. paths[next].Path, dot], length);
                }
            }
        }

        return paths;
    }
}
