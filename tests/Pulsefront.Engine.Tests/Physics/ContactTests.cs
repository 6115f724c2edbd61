/*
 * Checks which contacts trigger colliders report, and when, by writing them into the script of
 * Stage. Disc puts a trigger disc into the scene, and Watched makes it log "a+b" on meeting and
 * "a-b" on parting, from its own side only. Tests move, resize or disable colliders between calls
 * of Frames, and Expect compares the lines those frames produced.
 */
namespace Pulsefront.Engine.Tests.Physics;

public sealed class ContactTests : Stage
{
    [Theory]
    [InlineData("disc")]
    [InlineData("box")]
    [InlineData("polygon")]
    public void AGrowingDiscMeetsAnyShapeAtItsEdge(string shape)
    {
        var node = Scene.Child("zone").At(5, 0).Raised(3).Scaled(2).Sized(2);
        node.Add<Collider>(shape switch
        {
            "disc" => new DiscCollider { Radius = 1, IsTrigger = true },
            "box" => new BoxCollider { IsTrigger = true },
            _ => new PolygonCollider { Shape = Shape.Circle(default, 1), IsTrigger = true },
        });
        // Each shape reaches 2 from x = 5 once scaled, so its near edge is at x = 3: a radius of
        // 2.9 falls short and 3.1 touches. The zone's height of 3 plays no part.
        var area = Watched(Disc("area", 0, radius: 2.9f));
        var met = Vector3.Zero;
        area.TriggerEntered += (_, point) => met = point;
        Frames(2);
        Expect();

        area.Radius = 3.1f;
        Frames(3);
        Expect("area+zone");
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), met), 0.11f);

        area.Radius = 1;
        Frames();
        Expect("area-zone");
    }

    [Fact]
    public void AMoveIsSweptInOrderUpToTheMomentOfDisabling()
    {
        Disc("far", 8);
        Disc("near", 4);
        var shot = Watched(Disc("shot", 0));
        Frames();

        // The move takes 0.01 s, less than a frame, so the disc passes 4, arrives at 8 and is
        // disabled within one frame. Both meetings are told before the partings.
        shot.Node.MoveTo(new Vector3(8, 0, 0), 0.01f).OnComplete(() => shot.IsEnabled = false);
        Frames();
        Expect("shot+near", "shot+far", "shot-near", "shot-far");

        shot.IsEnabled = true;
        shot.Node.At(0, 0);
        Frames(2);
        Expect();
    }

    [Fact]
    public void TwoThatCrossWithinAFrameMeetAndGoNoFurther()
    {
        Watched(Disc("dot", 9));
        var (left, right) = (Disc("left", 0), Disc("right", 6));
        left.TriggerEntered += (other, _) => left.IsEnabled = other.IsEnabled = false;
        Frames();

        // The edges touch after 5/18 of the way, with left at 2.5. Disabled there, left never
        // reaches the dot at 9, which would have logged it.
        left.Node.At(9, 0);
        right.Node.At(-3, 0);
        Frames(2);

        Assert.False(right.IsEnabled);
        Expect();
    }

    [Fact]
    public void DisablingDeactivatingOrDestroyingEndsAContact()
    {
        var watcher = Watched(Disc("w", 0));
        var (a, b, c) = (Disc("a", 0), Disc("b", 0), Disc("c", 0));
        // Not a trigger, and no line about it is expected.
        Scene.Child("solid").Add(new DiscCollider { Radius = 1 });
        Frames();
        Expect("w+a", "w+b", "w+c");

        a.IsEnabled = false;
        b.Node.SetActive(false);
        c.Node.Destroy();
        Frames();

        Expect("w-a", "w-b", "w-c");
        Assert.Empty(watcher.Touching);
    }

    private DiscCollider Disc(string name, float x, float radius = 0.5f) =>
        Scene.Child(name).At(x, 0).Add(new DiscCollider { Radius = radius, IsTrigger = true });

    private DiscCollider Watched(DiscCollider disc)
    {
        disc.TriggerEntered += (other, _) => Script.Add($"{disc.Node.Name}+{other.Node.Name}");
        disc.TriggerExited += other => Script.Add($"{disc.Node.Name}-{other.Node.Name}");
        return disc;
    }
}
