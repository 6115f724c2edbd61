namespace Pulsefront.Engine.Ui;

/// <summary>The layouts that have changed. One that resizes its node queues its parent's, until all have settled.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<Layout> _queue = new();

    public void Add(Layout layout)
    {
        if (!layout.IsQueued)
        {
            layout.IsQueued = true;
            _queue.Enqueue(layout);
        }
    }

    public void Flush()
    {
        while (_queue.TryDequeue(out var layout))
        {
            layout.IsQueued = false;
            layout.Update();
        }
    }
}
