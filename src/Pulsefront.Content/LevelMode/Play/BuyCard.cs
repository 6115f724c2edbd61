/*
 * Lays out the card for one kind and ties its parts together in a BuyVirusButton. Card places the
 * name, picture, skill rows, price and info button, then hands their labels and buttons to that
 * component, which also holds the template of the particle for sale. InfoWindow builds the
 * explaining window under a separate windows node, and the card's info button opens it. Card and
 * window end up referring to each other.
 */
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Particles;
using Pulsefront.Game.LevelMode.Particles.Looks;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>The card that sells a kind: its picture, its three skills and its price.</summary>
internal static class BuyCard
{
    public const float Height = 400;

    private const float Width = 368;

    public static BuyVirusButton Card(this Node node, KindLook kind, Template<DragableVirus> template, Node windows)
    {
        node.Sized(Width, Height).Card();
        node.Child("Name").Sized(250, 56).Pinned(Align.TopLeft, 26, 18).Text(kind.Title, TextStyles.CardValue, Align.Left);
        // The wobble acts on the rocker and the "Sold" clip scales the picture inside it, so the
        // two animations can overlap without overwriting each other's scale.
        var rocker = node.Child("Rocker").At(-94, 36);
        var picture = rocker.Child("Picture").Sized(150).Picture(kind.Pictures[0]).Node;

        var skills = node.Child("Skills").Sized(176, 0).At(84, 32).Column(2);
        // Being 36 narrower than the card leaves 18 at each side, the same as the gap below.
        var price = node.Child("Price").Sized(Width - 36, 124).Pinned(Align.Bottom, 0, 18).BlankButton(Palette.Green);
        var tooDear = price.Plate.Node.Child("TooDear").Filling().Plate(Palette.Grey.Button);
        // First among the plate's children, so that the grey covers the plate itself and not what
        // its other children show.
        tooDear.SiblingIndex = 0;
        price.Top.Row(8).Child().Sized(64).Picture(Icons.Flask);

        var info = node.Child("Info").Sized(100).Anchored(Align.TopRight, -46, -44).BlankButton(null, silent: true);
        info.Top.Child("Icon").Sized(62).Picture(Icons.Info);
        // The skill rows are added as the arguments are evaluated, so cold, hot and quarantine is
        // also their order in the column. Hardiness is a share and the format expects a
        // percentage: 0.7 becomes 70 and shows as "70%".
        var button = node.Add(new BuyVirusButton
        {
            Kind = kind.Kind,
            TemplateName = kind.Name,
            VirusTemplate = template,
            Prices = PlayTuning.Prices,
            Button = price.Button,
            TxtPrice = price.Top.Child("Amount").FittedText("", TextStyles.Outlined.Sized(56)),
            LockObject = tooDear,
            Skills = new SkillLabels(skills.Skill(LevelArt.Cold), skills.Skill(LevelArt.Hot), skills.Skill(LevelArt.Quarantine))
            {
                SkillFormat = "{0}%",
                DefaultProductivity = kind.Hardiness * 100,
            },
            ButtonAnimation = node.Add(new ClipPlayer(new Clip("Sold", 0.3f).Scale(picture, [0.6f, 1], Ease.OutBack))),
            SelectAnimations = new Wobble(rocker)
            {
                StartAnimationRotation = -8,
                TurnDuration = 0.14f,
                Swell = 1.15f,
                SwellDuration = 0.28f,
            },
            InfoButton = InfoWindow(windows.Child($"{kind.Name} info"), kind, info.Button),
        });
        // The info panel is made while the button is still being initialised, so the link back has
        // to wait until here.
        button.InfoButton!.ParentBuyButton = button;
        return button;
    }

    private static Label Skill(this Node column, Sprite icon)
    {
        var row = column.Child("Skill").Sized(176, 50).Row(8, Align.Left);
        row.Child().Sized(48).Picture(icon);
        return row.Child().Sized(116, 50).Text("", TextStyles.CardValue.Sized(38), Align.Left);
    }

    private static BuyVirusInfoButton InfoWindow(Node node, KindLook kind, Button opener)
    {
        var window = node.Window(kind.Title);
        var levels = window.Body.Child("Levels").Sized(Spacing.WindowInside, 230).Plate(Plates.Well).Row(8);
        foreach (var (level, picture) in kind.Pictures.Index())
        {
            // Arrows go only between pictures. Four pictures give three arrows and widths of 150,
            // 164, 178 and 192, in all 852 with the arrows and before the spacing; a fifth level
            // would have to fit the same well.
            if (level > 0)
            {
                levels.Child().Sized(56).Picture(Icons.Arrow, Palette.Mist);
            }
            levels.Child().Sized(150 + level * 14).Picture(picture);
        }
        window.Body.Child().Sized(Spacing.WindowInside, 0).Paragraph(kind.Description, TextStyles.Body);
        window.Body.Child().Sized(Spacing.WindowInside, 0).Paragraph(Texts.Get("LevelPlay.MergeInfo"), TextStyles.Note);

        var panel = window.RunBy(new BuyVirusInfoButton { ButtonVisual = opener.Node });
        opener.Clicked += panel.Show;
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;
    }
}
