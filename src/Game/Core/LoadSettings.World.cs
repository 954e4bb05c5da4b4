/*
 * Applies graphics settings straight to nodes and components of the loaded scene. A quality
 * arrives as text, which Rank turns into a number or null, and a switch as an int of which 1 means
 * on. Most targets are looked up leniently, so a scene without a sky or a truck skips that effect.
 * Nothing is stored here, and a call reaches just what the scene holds at that moment.
 */
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Game.Core;

// The settings that reach into the sky, the map and the truck.
public sealed partial class LoadSettings
{
    /// <summary>
    /// Indexed by the rank of the quality, so the order matters: rank 1 gives Medium at 0.998.
    /// </summary>
    private static readonly (CloudQuality Quality, float Opacity)[] CloudLevels =
        [(CloudQuality.Low, 0.7f), (CloudQuality.Medium, 0.998f), (CloudQuality.High, 1)];

    public void SetClouds(string quality)
    {
        if (Rank(quality) is { } rank && Scene.FindComponent<TimeOfDaySky>() is { } sky)
            (sky.Clouds.Quality, sky.Clouds.Opacity) = CloudLevels[rank];
    }

    public void SetShadows(string quality)
    {
        Scene.Find<Light>("SkyDome/Light")?.CastsShadows = quality != "Off";
        // The sum is taken before the ??, so rank 2 gives 3 cascades and a null rank keeps the
        // present number.
        RenderSettings.ShadowCascades = Rank(quality) + 1 ?? RenderSettings.ShadowCascades;
        if (Prefs.CurrentCity != "" && Scene.Find($"Map/Cities/{Prefs.CurrentCity}") is { } city)
            ShowPaintedShadows(city, quality is not ("Low" or "Off"));
    }

    public void SetPostProcessing(int isOn)
    {
        Camera.Main?.PostProcessing = isOn == 1;
        Scene.FindComponent<SkyValues>()?.SetPostProcess(isOn == 1);
    }

    public void SetDynamicLights(int isOn)
    {
        if (SceneRegistry.truck.OrNull()?.Require("Lights/Headlight") is { } headlight)
        {
            headlight.Require<Light>("Light").Enabled = isOn == 1;
            foreach (var flare in headlight.Require("FlareHigh").Children.Concat(headlight.Require("FlareLow").Children))
                flare.Active = isOn == 1;
        }

        foreach (var lamp in Scene.FindComponents<LampCollider>())
            lamp.Node.Find("Container/ShowWhenClose/PointLight")?.Active = isOn == 1;
    }

    public void SetVegetationDensity(string quality)
    {
        // The shadow quality comes from the stored setting, so a new one must be stored before
        // this call.
        foreach (var trees in Scene.FindComponents<TreeSettings>())
            trees.Apply(quality, Prefs.ShadowQuality);
    }

    /// <summary>The dark decals on a city's ground and under its parked cars.</summary>
    private static void ShowPaintedShadows(Node city, bool isVisible)
    {
        var decals = Named(city.Children, "Shadow", "shadow", "RoadOpacit");
        // Parked cars sit one level below the "MiscObject" groups, while their "Blob" shadows may
        // be at any depth.
        var parkedCars = Named(Named(city.Children, "MiscObject").SelectMany(group => group.Children), "ParkedCar");
        foreach (var shadow in decals.Concat(Named(parkedCars.SelectMany(cars => cars.Tree()), "Blob")))
            shadow.Active = isVisible;
    }

    private static IEnumerable<Node> Named(IEnumerable<Node> nodes, params string[] prefixes) =>
        nodes.Where(node => prefixes.Any(prefix => node.Name.StartsWith(prefix, StringComparison.Ordinal)));
}
