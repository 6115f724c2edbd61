using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.LevelMode.Buying;

/// <summary>Deals out the ability to sabotage evenly: at a chance of one in n, exactly one of every n particles has it.</summary>
public sealed class SabotageBag
{
    private int _left;
    private int _lucky;

    public bool Draw(float chance)
    {
        if (chance < 0 || chance.IsEqZero())
        {
            return false;
        }
        if (_left == 0)
        {
            _left = (int)(1 / MathF.Min(chance, 1));
            _lucky = Rng.Range(0, _left);
        }
        return --_left == _lucky;
    }
}
