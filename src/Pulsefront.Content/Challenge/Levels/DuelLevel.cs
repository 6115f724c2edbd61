using Pulsefront.Content.Challenge.Islands;

namespace Pulsefront.Content.Challenge.Levels;

/// <summary>A level's plan. Its roads and its island follow from where the dots stand.</summary>
/// <param name="BotPulseDelay">Seconds between two shots of one of the bot's lines. It sets the player's pace too.</param>
public sealed record DuelLevel(int Number, float BotPulseDelay, IReadOnlyList<DotPlan> Dots)
{
    private const float LongestRoad = 5;

    /// <summary>The cosine of the widest angle under which a third dot may see a road; a little under a right angle.</summary>
    private const float WidestView = 0.05f;

    public string SceneName => $"challenge_level_{Number}";

    public string NameKey => $"Duel.Level{Number}";

    /// <summary>Each pair once. No dot lies beside a road's middle, so no roads cross and no shot grazes a third dot.</summary>
    public IEnumerable<(DotPlan From, DotPlan To)> Roads =>
        from start in Dots.Index()
        from end in Dots.Skip(start.Index + 1)
        where Vector2.Distance(start.Item.Point, end.Point) <= LongestRoad
        where !Dots.Except([start.Item, end]).Any(third => IsInTheWay(third.Point, start.Item.Point, end.Point))
        select (start.Item, end);

    internal Island Island => field ??= new Island([.. Dots.Select(dot => dot.Point)], Number);

    private static bool IsInTheWay(Vector2 third, Vector2 from, Vector2 to) =>
        Vector2.Dot((from - third).Normalized(), (to - third).Normalized()) < WidestView;
}
