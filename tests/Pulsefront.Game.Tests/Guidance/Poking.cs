namespace Pulsefront.Game.Tests.Guidance;

/// <summary>A player who tries everything but what the tutorial asks.</summary>
internal static class Poking
{
    private const float Pitch = 100;

    /// <summary>Clicks all over the screen, but for the stage's target, then drags and scrolls.</summary>
    public static void PokeAround(this TestGame game)
    {
        var target = game.Tutorial.CurrentStage!.CurrentInteractible!;
        // A hand on the screen points at the foot or a side of its target, so the target's own place is spared.
        var place = target.Interaction.Focus.PointForHint is { IsOverlay: true } node ? node.ScreenBounds.Centre : game.HandPoint!.Value;
        var spared = Rect.Around(place, target.FocusWindowSize).Grown(Pitch / 2);
        for (var x = Pitch / 2; x < Screen.Width; x += Pitch)
        {
            for (var y = Pitch / 2; y < Screen.Height; y += Pitch)
            {
                if (!spared.Contains(new Vector2(x, y)))
                {
                    game.ClickAt(new Vector2(x, y));
                }
            }
        }

        game.Drag(new Vector2(200, 700), new Vector2(700, 900));
        game.Scroll(new Vector2(200, 700), 3);
        game.Settle();
    }
}
