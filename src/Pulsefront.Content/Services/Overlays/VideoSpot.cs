/*
 * Builds the scene of one product's video and a single clip that moves all of it. Build lays out
 * the backdrop, product, name and slogan and writes their motions into the clip; AddCustomer then
 * adds the microbe's motions to the same clip, and only after that does Build play it. Landing and
 * Joy are the shared cues, in seconds, that keep the product and its customer in step.
 */
namespace Pulsefront.Content.Services.Overlays;

/// <summary>The story of every video: a microbe complains, the product drops in, and the microbe divides with joy.</summary>
internal static class VideoSpot
{
    private const float Landing = 0.75f;
    private const float Joy = 1.2f;

    /// <summary>
    /// The twins finish parting at 1.6 seconds and hop from Joy to the clip's end, so seconds
    /// should be greater than that for the whole story to fit.
    /// </summary>
    public static void Build(Node spot, Product product, float seconds)
    {
        var tone = product.Tone;
        spot.Plate(new Box(tone.Main, tone.Dark, 0));
        spot.Child("Rays").Sized(1600).At(0, 270).Sunburst(tone.Light, period: 9);

        var name = spot.Child("Name").Sized(1120, 230).At(0, 890).Turned(3);
        name.Text(product.Name, TextStyles.Banner.Sized(184).Coloured(Palette.Gold.Light));

        var showcase = spot.Child("Showcase").Sized(800).At(0, 270);
        showcase.Showcase(product);

        var slogan = spot.Child("Slogan").Sized(1100, 170).At(0, -310).Turned(-2).Plate(Plates.FloatingCard);
        slogan.Child().Filling(Spacing.WideGap).Text(product.Slogan, TextStyles.CardHeading.Sized(66));

        // The steps at (0, 0) set the opening pose. Without the first, the product would stand in
        // its place until the fall begins at 0.2. It falls slightly stretched, is flattened to
        // 1.25 by 0.75 on landing, and springs back by 1.25 seconds.
        var story = new Clip("Story", seconds)
            .During(0, 0).Move(showcase, [new(0, 1700)])
            .During(0.2f, Landing).Move(showcase, [new(0, 1700), default], Ease.InQuad)
            .During(0, 0).Squash(showcase, [new(0.9f, 1.1f)])
            .During(Landing, Landing + 0.5f).Squash(showcase, [new(1.25f, 0.75f), Vector2.One], Ease.OutElastic)
            .PopAt(Landing, name)
            .PopAt(Joy, slogan);
        AddCustomer(spot.Child("Customer").At(0, -930), product, story);

        spot.Child("Small print").Pinned(Align.Bottom, 0, 70).FillingWidth(60, Spacing.Margin)
            .Text(product.SmallPrint, TextStyles.Body);
        spot.Playing(story);
    }

    private static void AddCustomer(Node stage, Product product, Clip story)
    {
        var bubble = stage.Child("Complaint").Sized(860, 150).At(0, 370);
        // A square turned by 45 degrees. Its lowest corner lies about 40 below its centre, so at
        // -70 it sticks out some 35 beneath the bubble's edge at -75.
        bubble.Child("Tail").Sized(56).At(0, -70).Turned(45).Picture(null, Palette.White);
        bubble.Child().Filling().Plate(Plates.Blank)
            .Child().Filling(Insets.Symmetric(56)).Text(product.Pitch, TextStyles.CardHeading);
        story.PopAt(0, bubble).During(Joy, Joy + 0.15f).Fade(bubble, [1, 0]);

        // Both twins stand on the same spot and move alike until Joy, so they look like one
        // microbe. Then side sends one to -270 and the other to 270, and mirrors their tilts.
        foreach (var side in (int[])[-1, 1])
        {
            var twin = stage.Child("Twin");
            twin.Child("Shadow").Sized(380, 152).At(0, -170).Picture(EffectArt.Shadow, Palette.Shadow);
            // Pivoted at the bottom, so squashing and turning leave its foot in place.
            var body = twin.Child("Body").Sized(420).At(0, -190).Pivoted(Align.Bottom);
            var skin = body.Picture(product.Customer);
            // The twin carries the sideways move and the body the hops, so the shadow, a child of
            // the twin, parts with its microbe but stays on the ground.
            story.During(0, Joy)
                .Move(twin, [default])
                .Move(body, [default])
                .Turn(body, [-4, 4, -4])
                .Tint(color => skin.Color = color, [Palette.Grey.Light])
                .Squash(body, [new(1.1f, 0.82f), new(1.14f, 0.76f), new(1.1f, 0.82f)])
                .During(Joy, Joy + 0.4f)
                .Move(twin, [default, new(270 * side, 0)], Ease.OutBack)
                .Tint(color => skin.Color = color, [Palette.White])
                .Squash(body, [new(0.8f, 1.25f), Vector2.One], Ease.OutBack)
                .During(Joy, story.Length)
                .Move(body, [default, new(0, 170), default, new(0, 130), default, new(0, 150), default, new(0, 60), default])
                .Turn(body, [0, 12 * side, -6 * side, 12 * side, 0]);
        }
    }
}
