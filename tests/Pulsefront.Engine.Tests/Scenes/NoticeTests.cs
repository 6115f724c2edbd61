/*
 * Loads the same scene twice and checks by weak references that a living notice lets go of the
 * first listener once the second has subscribed; KeepAlive rules out that the notice itself was
 * collected.
 */
namespace Pulsefront.Engine.Tests.Scenes;

public sealed class NoticeTests : Stage
{
    [Fact]
    public void ALeftSceneIsLetGoOnceTheNextSubscribes()
    {
        var (notice, listeners) = (new Notice(), new List<WeakReference>());
        Scenes["listening"] = scene =>
        {
            var listener = scene.Add(NewProbe("listener"));
            notice.Subscribe(listener.Hear);
            listeners.Add(new WeakReference(listener));
        };

        for (var i = 0; i < 2; i++)
        {
            World.Scenes.Load("listening");
            Frames(2);
        }
        GC.Collect();

        Assert.Equal([false, true], listeners.Select(listener => listener.IsAlive));
        GC.KeepAlive(notice);
    }
}
