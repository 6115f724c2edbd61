using System.Collections.Concurrent;

namespace Pulsefront.Engine.Drawing;

/// <summary>The few pool threads on which every baker's orders run, one after another, in the order given.</summary>
internal static class BakingThreads
{
    /// <summary>A baker, asked once for each order that it gave.</summary>
    public interface IOrders
    {
        void BakeNext();
    }

    // Two at a time keep up with what frames order; more would only crowd the frame's own core out of the memory it needs.
    private const int Most = 2;

    private static readonly ConcurrentQueue<IOrders> Orders = new();
    private static int _running;

    public static void Run(IOrders baker)
    {
        // Queued before a thread is counted, so that one about to stop sees it.
        Orders.Enqueue(baker);
        if (Interlocked.Increment(ref _running) <= Most)
        {
            ThreadPool.UnsafeQueueUserWorkItem(_ => RunOrders(), null);
        }
        else
        {
            Interlocked.Decrement(ref _running);
        }
    }

    private static void RunOrders()
    {
        while (true)
        {
            while (Orders.TryDequeue(out var baker))
            {
                baker.BakeNext();
            }
            // An order queued while this thread still counted was left to it; one that finds the others counted leaves it to them.
            Interlocked.Decrement(ref _running);
            if (Orders.IsEmpty)
            {
                return;
            }
            if (Interlocked.Increment(ref _running) > Most)
            {
                Interlocked.Decrement(ref _running);
                return;
            }
        }
    }
}
