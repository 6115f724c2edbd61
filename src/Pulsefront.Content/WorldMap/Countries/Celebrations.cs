/*
 * Answers the events of a country's states and parts with bursts on the map and a headline at the
 * top of the screen. Add builds one headline and a parent node for the bursts, then Watch
 * subscribes to each state the country holds at that moment, so the states must exist by then. The
 * handlers pass through InPlay, which drops whatever is raised during loading. The headline is
 * shared, so a new one replaces the last, while each burst has a node of its own that is destroyed
 * when it is over.
 */
using Pulsefront.Content.WorldMap.Hud;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.WorldMap.Countries;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Content.WorldMap.Countries;

/// <summary>The bursts and headlines with which the map greets a filled part, a new state and an infected one.</summary>
public sealed class Celebrations
{
    private const float HeadlineSeconds = 3.4f;

    private readonly Node _burst;
    private readonly Node _headline;
    private readonly Label _title;
    private readonly Label _hint;

    private Celebrations(MapContext map)
    {
        _burst = map.Scene.Child("Celebrations");
        _headline = map.Hud.Canvas.Child("Headline").Sized(800, 0).Pinned(Align.Top, 0, MapHud.SideTop).Inactive()
            .Plate(Plates.Toast).Column(0, padding: Spacing.WideGap);
        _title = _headline.Child("Title").Sized(730, 84).Text("", TextStyles.Heading.Sized(64).Coloured(Palette.Gold.Light));
        _hint = _headline.Child("Hint").Sized(730, 56).Text("", TextStyles.Body.Sized(40));
        _headline.Add(new GivesWayWhile { Condition = () => TutorialController.IsGuiding });
        // The single Fade key sets the opacity to 1 again, as the run before ended at 0. The
        // headline springs up to full size in the first 0.3 seconds and fades out from 3.1 to 3.4.
        _headline.Playing(new Clip("Headline", HeadlineSeconds)
            .Fade(_headline, [1])
            .During(0, 0.3f).Scale(_headline, [0.5f, 1], Ease.OutBack)
            .During(HeadlineSeconds - 0.3f, HeadlineSeconds).Fade(_headline, [1, 0]));
    }

    public static void Add(MapContext map, CountryV2 country)
    {
        var celebrations = new Celebrations(map);
        country.States.ForEach(state => celebrations.Watch(country, state));
    }

    /// <summary>
    /// Turns a plain action into a handler for events that tell whether they come from loading, so
    /// that restoring progress does not replay old celebrations.
    /// </summary>
    private static Action<bool> InPlay(Action action) => isLoading =>
    {
        if (!isLoading)
        {
            action();
        }
    };

    /// <summary>
    /// The first match wins, so a state on offer comes before the locked ones. With one state on
    /// offer and five locked the hint is Map.NextState; with five locked and none on offer it is
    /// Map.NextRegion.
    /// </summary>
    private static string NextStep(CountryV2 country) =>
        country.States.Any(state => state.IsAbleToUnlock) ? "Map.NextState"
        : country.States.Any(state => !state.IsUnlocked) ? "Map.NextRegion"
        : "Map.LastLevels";

    private void Watch(CountryV2 country, State state)
    {
        foreach (var part in state.StateParts)
        {
            part.OnFullyInfected += InPlay(() => Burst(part.Node, part.MaxRadiusMultiplier * 1.4f, Palette.Red.Light));
        }

        state.OnUnlock += InPlay(() =>
        {
            Burst(state.UnlockStateButton.Node, 2.6f, Palette.Slime);

            // The first state comes with a particle, and with the tutorial's own words.
            if (country.GetUnlockedStatesCount() > 1)
            {
                Announce(state, "Map.StateUnlocked", "Map.NextLink");
            }
        });
        state.OnFullyInfected += InPlay(() =>
        {
            Burst(state.UnlockStateButton.Node, 4, Palette.Gold.Light);

            // A moment later, when the country has made its offers.
            Tween.After(0, () => Announce(state, "Map.StateInfected", NextStep(country)));
        });
    }

    private void Announce(State state, LocalisedString title, string hintKey)
    {
        (_title.Text, _hint.Text) = (title.Format(state.DisplayingName), Texts.Get(hintKey));
        // Nothing here turns the node off when its clip ends, so SetActive(true) alone would
        // change nothing from the second headline on. Off and on again starts the clip from its
        // beginning.
        _headline.SetActive(false);
        _headline.SetActive(true);
    }

    /// <summary>
    /// The reach scales the whole burst. At 2.6 the ring grows from 0.52 to 5.2, twice the reach,
    /// and 10 + (int)15.6 = 25 sparks fly out over a distance of 2.6.
    /// </summary>
    private void Burst(Node place, float reach, Color color)
    {
        const float seconds = 0.9f;
        var node = _burst.Child("Burst").At(place.Position with { Y = 1 });
        node.Add(new ParticleEffect
        {
            Sprite = EffectArt.Ring,
            Size = reach * 0.2f,
            EndScale = 10,
            Count = 1,
            Lifetime = seconds * 0.7f,
            AutoPlay = true,
        });
        node.Add(new ParticleEffect
        {
            Sprite = EffectArt.Spark,
            Size = 0.3f + reach * 0.1f,
            Count = 10 + (int)(reach * 6),
            Distance = reach,
            Spin = 180,
            Lifetime = seconds,
            Colors = new Gradient(Palette.White, color),
            AutoPlay = true,
        });
        // Waits for the sparks, which last the full 0.9 seconds; the ring is gone after 0.63.
        Tween.After(seconds, node.Destroy).TiedTo(node);
    }
}
