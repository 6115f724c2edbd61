/*
 * Checks at which moments the running map writes its records to the store. Each case deletes one
 * record's key, lets the moment happen and looks whether the key is back.
 */
using Pulsefront.Game.Items.Avatar;

namespace Pulsefront.Game.Tests.WorldMap;

public sealed class BootstrapTests
{
    private const string RecordKey = PlayerCharacter.Prefix + "_IsMale";

    /// <summary>A record's key that is gone comes back only when every record is saved again.</summary>
    [Theory]
    [InlineData("pause", true)]
    [InlineData("resume", false)]
    [InlineData("focus loss", true)]
    [InlineData("focus gain", false)]
    [InlineData("quit", true)]
    public void TheMapSavesEveryRecordWhenTheGameMayEndAndNotWhenItComesBack(string moment, bool saves)
    {
        using var game = TestGame.WithCountyChosen();
        // Pausing and losing focus save as well, so they have to come before the key is deleted.
        // Later, their own save would bring it back and hide what the return does.
        if (moment is "resume" or "focus gain")
        {
            game.World.SetPaused(true);
            game.World.SetFocus(false);
        }
        game.Store.DeleteKey(RecordKey);

        Action happen = moment switch
        {
            "pause" => () => game.World.SetPaused(true),
            "resume" => () => game.World.SetPaused(false),
            "focus loss" => () => game.World.SetFocus(false),
            "focus gain" => () => game.World.SetFocus(true),
            _ => game.World.Quit,
        };
        happen();

        Assert.Equal(saves, game.Store.HasKey(RecordKey));
    }
}
