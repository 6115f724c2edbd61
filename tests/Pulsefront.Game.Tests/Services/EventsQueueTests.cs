/*
 * Checks that queued calls run one at a time, lowest priority number first, each waiting until the
 * one before is unsubscribed.
 */
using Pulsefront.Game.Services;

namespace Pulsefront.Game.Tests.Services;

public sealed class EventsQueueTests
{
    [Fact]
    public void ACallHoldsUpTheQueueUntilItIsUnsubscribed()
    {
        using var world = new World(new WorldSettings());
        var queue = Marquill.Core.EventsQueue;
        var ran = "";
        Action[] calls = [() => ran += "a", () => ran += "b", () => ran += "c"];
        foreach (var priority in (int[])[2, 0, 1])
        {
            queue.Subscribe(priority, new(this, calls[priority]));
        }

        queue.Run();
        // The call b is removed while it waits behind a, so c follows a.
        queue.Unsubscribe(new(this, calls[1]));
        world.RunFrame(0.1f);
        Assert.Equal("a", ran);

        queue.Unsubscribe(new(this, calls[0]));
        world.RunFrame(0.1f);
        Assert.Equal("ac", ran);
    }
}
