/*
 * Sets up one camera rig for the scene and a Country node for each level map, with its regions
 * beneath it. Every framing is worked out from outline bounds, and the cameras share the one rig.
 * A region's two looks are passed as templates, so RegionLook and SurfaceKit build their nodes
 * only when a template is invoked.
 */
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Cameras;
using Pulsefront.Game.LevelMode.Regions;

namespace Pulsefront.Content.LevelMode.Regions;

/// <summary>Builds the camera and the countries that it looks at.</summary>
internal static class CountryKit
{
    /// <summary>Seconds in which the camera glides and a region changes its look.</summary>
    public const float Transition = 0.5f;

    public static IReadOnlyList<Country> AddCountries(this Node scene)
    {
        var eye = scene.Child("Camera").Raised(40);
        var rig = eye.Add(new CameraRig { Camera = eye.Add(new Camera()), BlendDuration = Transition });
        return [.. Maps.LevelCountries.Select(map => Country(scene.Child(map.Name), map, rig))];
    }

    private static Country Country(Node node, LevelCountryMap map, CameraRig rig)
    {
        // The country's view fits the union of its regions' bounds. Aggregate has no seed, so a
        // map without regions throws.
        var home = Framing.Home(map.Regions.Select(region => region.Outline.Bounds).Aggregate((all, next) => all.Union(next)));
        var visual = node.Child("Visual").Inactive();
        _ = new MapLook(visual, map.Scenery);
        // The country's view starts enabled and the regions' views start disabled, so the rig
        // begins on the whole country.
        home.AddCamera(visual, rig, isEnabled: true);
        // Only the map named "Europe" becomes France; any other name becomes USA, so a third
        // country needs a case of its own.
        return node.Add(new Country
        {
            CountryName = map.Name == "Europe" ? CountryName.France : CountryName.USA,
            VisualParent = visual,
            Regions = [.. map.Regions.Select(region => Region(visual.Child(region.Name), region, home, rig))],
        });
    }

    private static CountryRegion Region(Node node, RegionMap map, Framing home, CameraRig rig)
    {
        // Of throws for a region name without a plan, so a new region on the map needs an entry
        // there before the scene can be built.
        var (plan, play) = (RegionPlan.Of(map), Framing.Play(map.Outline.Bounds));
        var title = new LocalisedString($"LevelRegion.{map.Name}");
        return node.Add(new CountryRegion
        {
            Information = new CountryRegionInformation(map.Name, title, map.Climate.Icon, map.Climate.Rule),
            Visual = new CountryRegionVisualModule
            {
                ParentForVisual = node,
                DefaultVisualTemplate = look => RegionLook.Build(look, map, title.ToString(), home),
                PaintableVisualTemplate = surface => SurfaceKit.Build(surface, map, plan, play),
            },
            Camera = play.AddCamera(node, rig, isEnabled: false),
            ParticleScale = play.ParticleScale * plan.ParticleSize,
            FullTime = plan.Seconds,
            FullyColoredPercent = plan.Share,
            ActiveSafeZonesCount = plan.SafeZones,
        });
    }
}
