/*
 * Checks the store's rules for types, frames and equal values over a backend in memory. Changes
 * gather in the store until EndFrame or Dispose hands them to the backend. A second store over the
 * same backend plays the next start of the game and sees what was committed when it was made.
 */
namespace Pulsefront.Engine.Tests.Storage;

public sealed class KeyValueStoreTests
{
    private readonly MemoryBackend _backend = new();

    [Fact]
    public void AMissingKeyOrOneOfAnotherTypeReadsAsTheFallback()
    {
        using var store = new KeyValueStore(_backend);
        store.SetInt("taptic", 1);

        Assert.Equal((1, 7), (store.GetInt("taptic", 7), store.GetInt("Taptic", 7)));
        Assert.Equal((2.5f, ""), (store.GetFloat("taptic", 2.5f), store.GetString("taptic")));

        store.SetFloat("taptic", 0);
        Assert.Equal((7, 0f), (store.GetInt("taptic", 7), store.GetFloat("taptic", 2.5f)));
    }

    [Fact]
    public void AKillKeepsWholeFramesOnlyEvenAfterAFlush()
    {
        var store = new KeyValueStore(_backend);
        store.SetInt("coins", 100);
        store.EndFrame();
        store.SetInt("coins", 40);
        // Does not commit the unfinished frame: a store opened before EndFrame reads 100 coins and
        // nothing bought, one opened after it reads 40 and 1.
        store.Flush();
        store.SetInt("bought", 1);

        var killedInFrame = new KeyValueStore(_backend);
        store.EndFrame();
        var killedAfterFrame = new KeyValueStore(_backend);

        Assert.Equal((100, 0), (killedInFrame.GetInt("coins"), killedInFrame.GetInt("bought")));
        Assert.Equal((40, 1), (killedAfterFrame.GetInt("coins"), killedAfterFrame.GetInt("bought")));
    }

    [Fact]
    public void TheLastChangeOfAFrameWins()
    {
        var store = new KeyValueStore(_backend);
        store.SetInt("wiped", 1);
        store.SetInt("rewritten", 1);
        store.EndFrame();
        store.DeleteKey("wiped");
        store.DeleteKey("rewritten");
        // Set to the value already saved, the key must still outlive the delete before it.
        store.SetInt("rewritten", 1);
        store.SetInt("brief", 1);
        store.DeleteKey("brief");
        store.Dispose();

        Assert.Equal(["rewritten"], new KeyValueStore(_backend).Keys);
    }

    [Fact]
    public void AnEqualValueIsNoChange()
    {
        var store = new KeyValueStore(_backend);
        store.SetFloat("ratio", float.NaN);
        store.SetString("name", "Ada");
        store.EndFrame();
        // Removes both entries behind the store's back, so that a needless write would bring them
        // back. NaN differs from itself under ==, and the new string is another object with the
        // same text, yet both count as equal.
        _backend.Commit(new Entries { ["ratio"] = default, ["name"] = default });

        store.SetFloat("ratio", float.NaN);
        store.SetString("name", new string("Ada".AsSpan()));
        store.EndFrame();

        Assert.Empty(_backend.Load());
    }
}
