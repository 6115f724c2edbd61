/*
 * Builds the settings window: cards for sounds, music and haptics, and a grid of links below them.
 * Line makes a card and returns the place in it where Volume or Haptics puts a control, while Link
 * returns the parts of a link's button. The controls are made first because SettingsWindow takes
 * them in its initializer, and the clicks are joined last because they call that object's methods.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services.Haptics;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Content.Services.Settings;

/// <summary>The settings window, which both modes share.</summary>
public static class SettingsWindowLayout
{
    public static SettingsWindow AddSettingsWindow(this Node canvas)
    {
        var window = canvas.Child("Settings").Window(Texts.Get("Settings.Settings"));
        var sounds = Volume(Line(window.Body, Icons.Sound, "Settings.Sounds"), AudioGroups.Sounds.Name);
        var music = Volume(Line(window.Body, Icons.Music, "Settings.Music"), AudioGroups.Music.Name);
        var haptics = Haptics(Line(window.Body, Icons.Vibration, "Settings.Haptic"));

        var links = window.Body.Child("Links").Sized(Spacing.WindowInside, 0);
        // Two columns whose height follows their content, which is why the node above is given a
        // height of 0.
        links.Add(new Grid { Columns = 2, Gap = Spacing.Gap, FitsContent = true });
        var feedback = Link(links, Icons.Mail, Texts.Get("Settings.Feedback"));
        // These captions start empty; their labels are handed to SettingsWindow below.
        var (privacy, terms, adverts) = (Link(links, Icons.Shield), Link(links, Icons.Document), Link(links, Icons.Target));
        // Feedback is complete here: its component takes the button directly, so SettingsWindow
        // gets nothing of it.
        feedback.Node.Add(new OpenEmailButton { Button = feedback.Button });

        var settings = window.RunBy(new SettingsWindow
        {
            SoundsSlider = sounds,
            MusicSlider = music,
            TapticToogleButton = haptics,
            AdPreferencesButton = adverts.Node,
            AdPreferencesButtonText = adverts.Label,
            PrivacyButtonText = privacy.Label,
            TermsAndConditionsText = terms.Label,
        });
        window.AddCloseButton().Clicked += settings.Hide;
        privacy.Button.Clicked += settings.OnPrivacyButtonClicked;
        terms.Button.Clicked += settings.OnTermsAndConditionsClicked;
        adverts.Button.Clicked += settings.OnAdPreferencesClicked;

        // Lets the player hear the volume that they have chosen.
        var sample = sounds.Node.Sound(Sounds.Toggle);
        // Tied to the release and not to the movement, so one drag plays one sample.
        sounds.Slider.Released += () => sample.Play();
        return settings;
    }

    /// <summary>A card with an icon and a name; returns the place for its control.</summary>
    private static Node Line(Node body, Sprite icon, string nameKey)
    {
        var card = body.Child().Sized(Spacing.WindowInside, 184).Card().Row(Spacing.WideGap, Align.Left, Spacing.Gap);
        card.Child().Sized(136).IconTile(icon);
        card.Child().Sized(280, 70).Text(Texts.Get(nameKey), TextStyles.CardHeading, Align.Left);
        // Added last, so the row sets the control's place to the right of the icon and the name.
        return card.Child(nameKey).Sized(470, 104);
    }

    /// <summary>
    /// The group's name tells the slider which audio group it stands for, so it must match one of
    /// AudioGroups.
    /// </summary>
    private static VolumeSlider Volume(Node place, string group) =>
        place.Add(new VolumeSlider { Slider = place.Child().Filling(Insets.Symmetric(24)).Slider(), GroupName = group });

    private static TapticToogleButton Haptics(Node place)
    {
        var (button, on, off) = place.Child().Pinned(Align.Right).Toggle();
        var looks = new ObjectsActivator { NecessaryObjects = [on], UnnecessaryObjects = [off] };
        // Handlers run in the order in which they were added, so this one comes before any that
        // TapticToogleButton adds to the same button.
        button.Clicked += place.Add(new DisableQuandorHaptic()).DisableQuandorHapticOnClick;
        return place.Add(new TapticToogleButton { Button = button, ActiveVisual = looks });
    }

    private static TextButtonParts Link(Node grid, Sprite icon, string text = "")
    {
        // Half of what is left after one gap, so two links and the gap between them fill the
        // window's inner width exactly.
        var link = grid.Child().Sized((Spacing.WindowInside - Spacing.Gap) / 2, Spacing.ButtonHeight)
            .TextButton(text, Palette.Blue);
        link.Top.Child().Sized(84).Pinned(Align.Left, Spacing.Gap).Picture(icon);
        // Starts the caption at 120 from the left, to keep it off the icon, which is 84 wide and
        // set in by one gap.
        link.Label.Node.Filling(new Insets(Left: 120, Right: Spacing.Gap));
        // Replaces the size that TextButton worked out from the button's height, so the captions
        // of all links are 44 whatever that height is.
        link.Label.Style = Palette.Blue.Lettering(44);
        return link;
    }
}
