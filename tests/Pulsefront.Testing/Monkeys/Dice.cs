/*
 * Draws every choice from one seeded generator, so the order of calls decides the results.
 */
namespace Pulsefront.Testing.Monkeys;

/// <summary>A monkey's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public bool Chance(float share) => _random.NextSingle() < share;

    public float Between(float least, float most) => least + _random.NextSingle() * (most - least);

    public Vector2 Anywhere() => new(Between(0, Screen.Width), Between(0, Screen.Height));

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public T OneOf<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = Between(0, choices.Sum(weight));
        // With weights 1, 3, 2 and a draw of 2.5, the first leaves 1.5 and the second -1.5, so it
        // is taken; the last choice catches rounding and all-zero weights.
        return choices.SkipLast(1).Where(choice => (left -= weight(choice)) < 0).DefaultIfEmpty(choices[^1]).First();
    }
}
