/*
 * Draws weighted random moves and makes them one at a time until the time is up. Each turn sets
 * the frame length, acts, lets some time pass and has the referee check the game, whose verdict
 * steers the next turn. One seeded Dice serves the moves, gestures, strides and mishaps, so adding
 * or reordering a draw changes what follows for a given seed.
 */
namespace Pulsefront.Testing.Monkeys;

/// <summary>Plays at random, mostly on real controls and pieces, while a <see cref="Referee"/> watches.</summary>
public sealed class Monkey
{
    private const int RememberedMoves = 25;

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly Gestures _gestures;
    private readonly Strides _strides;
    private readonly Referee _referee;
    private readonly (float Weight, Action Make)[] _fairMoves;
    private readonly (float Weight, Action Make)[] _allMoves;
    private readonly Queue<string> _lastMoves = new();

    public Monkey(TestGame game, int seed)
    {
        (_game, _dice, _referee) = (game, new Dice(seed), new Referee(game));
        var hands = _gestures = new Gestures(game, _dice, Note);
        var mishaps = new Mishaps(game, _dice, Note);
        _strides = new Strides(game, _dice, Note);
        // The delegates bind to the gestures and strides here, so both must exist by now. Weights
        // are relative: these sum to 96.5, so a click takes about 47% of the draws.
        _fairMoves =
        [
            (45, hands.Click), (18, hands.DragBetweenPieces), (4, hands.ClickRepeatedly), (5, hands.ClickTwoThings),
            (3, hands.ClickBlindly), (5, hands.Hold), (3, hands.DragBlindly), (4, hands.Scroll), (1, hands.TapWithSecondFinger),
            (3, hands.UseKeys), (0.5f, Dawdle), (5, _strides.ActSensibly),
        ];
        // The extras add 4.75 to the 96.5, so about one draw in 21 is one of them.
        _allMoves =
        [
            .. _fairMoves,
            (0.4f, Interrupted(mishaps.Restart)), (1, Interrupted(mishaps.SwitchWindows)), (0.3f, mishaps.SetClock),
            (0.5f, Interrupted(mishaps.Stall)), (1.5f, mishaps.Windfall), (1, _strides.SkipAhead),
            (0.05f, () => game.Screenshot(width: 120)),
        ];
    }

    /// <summary>Whether the game is also killed, stalled, given money and so on.</summary>
    public bool HasMishaps { get; init; } = true;

    /// <summary>Everything that it has pressed, by its place in the scene.</summary>
    public IReadOnlyCollection<string> Touched => _gestures.Touched;

    /// <summary>A failure tells the last moves that led to it.</summary>
    public void Play(double minutes)
    {
        var end = _game.SecondsPlayed + minutes * 60;
        try
        {
            // A game that seems stuck when the time is up gets the time to show whether it is.
            while (_game.SecondsPlayed < end || _referee.IsLost)
            {
                // Overtime is bounded, since the referee throws once a standstill reaches 420 s.
                Move();
            }
        }
        catch (Exception failure)
        {
            throw new GameFailure($"{failure.Message} The last moves:\n{string.Join('\n', _lastMoves)}", failure);
        }
    }

    private void Move()
    {
        // Set anew for each move, because Dawdle leaves its longer frames behind.
        _game.FrameSeconds = _dice.Chance(0.15f) ? 1 / 30f : 0.1f;
        _gestures.SeeksWayOut = _referee.IsLost;
        if (_referee.IsLost && _dice.Chance(0.3f))
        {
            _strides.ActSensibly();
        }
        // Mishaps are withheld while the game is lost, so that a restart or a windfall cannot hide
        // a dead end.
        _dice.OneOf(HasMishaps && !_referee.IsLost ? _allMoves : _fairMoves, move => move.Weight).Make();
        _game.Run(_dice.Chance(0.3f) ? 0 : _dice.Between(0.1f, 0.7f));
        _referee.Check(_game.SecondsPlayed);
        if (_dice.Chance(0.1f))
        {
            _referee.CheckLabels();
        }
    }

    private void Dawdle()
    {
        Note("dawdle");
        _game.FrameSeconds = 0.25f;
        _game.Run(_dice.Between(3, 30));
    }

    /// <summary>
    /// Half the time the mishap strikes in mid-drag; the release afterwards comes either way, so no
    /// pointer stays down for the next move.
    /// </summary>
    private Action Interrupted(Action mishap) => () =>
    {
        if (_dice.Chance(0.5f))
        {
            _gestures.BeginDrag();
        }
        mishap();
        _game.Release();
    };

    private void Note(string move)
    {
        if (_lastMoves.Count == RememberedMoves)
        {
            _lastMoves.Dequeue();
        }
        _lastMoves.Enqueue($"  {_game.SecondsPlayed:F1} s: {move}");
    }
}
