/*
 * Checks a timer, a contact trigger and a fitter that sizes a picture to its content. Each test
 * builds its components in the callback given to TestGame.WithScene, lets time run where it is
 * needed, and then reads what was recorded or laid out. The using declaration ends the game with
 * its test.
 */
using Pulsefront.Game.Foundation.SceneTools;

namespace Pulsefront.Game.Tests.Foundation.Cheats;

public class SceneToolTests
{
    [Fact]
    public void ATimerRunsOnceForEachOfItsMoments()
    {
        var runs = 0;
        using var game = TestGame.WithScene(scene =>
            scene.Add(new CustomEditorTimer { Actions = [new(() => runs++, ActivateType.Started | ActivateType.Enabled)] }));
        Assert.Equal(0, runs);
        game.Run(3);
        // Two flags are set and three seconds pass, so 2 means one run per flag and no repeats.
        Assert.Equal(2, runs);
    }

    [Fact]
    public void ATriggerRelaysOnlyItsOwnTag()
    {
        var seen = new List<string>();
        using var game = TestGame.WithScene(scene =>
        {
            scene.Child().Add(new DiscCollider { IsTrigger = true, Radius = 1 }).Node.Add(new CustomEditorTrigger
            {
                TriggerSettings =
                [
                    new(TriggerType.ContactStart, "Guest", () => seen.Add("in")),
                    new(TriggerType.ContactStart, "Other", () => seen.Add("other")),
                    new(TriggerType.ContactEnd, "Guest", () => seen.Add("out")),
                ],
            });
            scene.Child("Guest").Tagged("Guest").Add(new DiscCollider { IsTrigger = true, Radius = 1 });
        });
        // Nine units is beyond the two radii together, 1 + 1, so this move ends the contact.
        game.FindNode("Guest").At(9, 0);
        game.Run(0.1f);
        Assert.Equal(["in", "out"], seen);
    }

    [Fact]
    public void AFitterCoversItsContentWithPadding()
    {
        using var game = TestGame.WithScene(scene =>
        {
            var box = scene.Child().Add(new Canvas()).Node.Child().Sized(400);
            var picture = box.Child("Picture").Scaled(2).Add(new Image());
            box.Add(new SpriteContentFitter
            {
                Renderer = picture,
                RendererRect = picture.Node,
                ContainerRect = box,
                Padding = new(10, 10),
                Content = [box.Child().Sized(100, 20), box.Child().Sized(30, 50)],
            });
        });
        var fitted = game.FindNode("Picture");
        // The content spans 100 by 50; 10 of padding on each side makes 120 by 70, which the
        // picture's scale of 2 halves to 60 by 35.
        Assert.Equal((new Vector2(60, 35), new Vector3(-150, -175, 0)), (fitted.Size, fitted.LocalPosition));
    }
}
