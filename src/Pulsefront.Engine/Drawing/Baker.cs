using System.Collections.Concurrent;

namespace Pulsefront.Engine.Drawing;

/// <summary>
/// Makes pixels off the frame, on the thread pool, each order under a ticket: the frame goes on with what it has, and takes
/// the result in a later frame unless a newer order for the same key has overtaken it. Tiles and sprites' rasters share
/// the few threads that all bakers may hold. An order allocates nothing but its place in a queue.
/// </summary>
/// <param name="make">Makes what a key and its order ask for, on a pool thread.</param>
internal sealed class Baker<TKey, TOrder, T>(Func<TKey, TOrder, T> make) : BakingThreads.IOrders
    where TKey : notnull
    where T : class, IDisposable
{
    private readonly Dictionary<TKey, int> _pending = [];
    private readonly ConcurrentQueue<(TKey Key, int Ticket, TOrder Order)> _orders = new();
    private readonly ConcurrentQueue<(TKey Key, int Ticket, T Made)> _done = new();
    private int _tickets;

    public bool IsBusy => _pending.Count > 0;

    public bool IsBaking(TKey key) => _pending.ContainsKey(key);

    /// <summary>Has the key made on the pool.</summary>
    public void Start(TKey key, TOrder order)
    {
        var ticket = ++_tickets;
        _pending[key] = ticket;
        _orders.Enqueue((key, ticket, order));
        BakingThreads.Run(this);
    }

    void BakingThreads.IOrders.BakeNext()
    {
        if (_orders.TryDequeue(out var order))
        {
            _done.Enqueue((order.Key, order.Ticket, make(order.Key, order.Order)));
        }
    }

    /// <summary>Hands what is done to the taker; what a change has overtaken is thrown away.</summary>
    public void Collect<TState>(TState state, Action<TState, TKey, T> take)
    {
        while (_done.TryDequeue(out var done))
        {
            if (_pending.TryGetValue(done.Key, out var ticket) && ticket == done.Ticket)
            {
                _pending.Remove(done.Key);
                take(state, done.Key, done.Made);
            }
            else
            {
                done.Made.Dispose();
            }
        }
    }

    /// <summary>Orders that will come out of date, so that they are not taken.</summary>
    public void ForgetWhere<TState>(TState state, Func<TKey, TState, bool> isOutOfDate)
    {
        foreach (var key in _pending.Keys)
        {
            if (isOutOfDate(key, state))
            {
                _pending.Remove(key);
            }
        }
    }

    public void Forget(TKey key) => _pending.Remove(key);

    public void ForgetAll() => _pending.Clear();
}
