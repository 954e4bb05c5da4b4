/*
 * Creates the rain's objects with the first drop, feeds them as the rain changes and removes them
 * when the roads have dried. FeedRainEffects calls SetRainItems(true) once the rain rises above 0
 * and isRainSet is still false; Dry calls SetRainItems(false) when wetness reaches 0. The rain
 * system is destroyed after each rain and built anew for the next, while the spray under the truck
 * and trailer is only hidden and used again. Truck and trailer may both be missing, and their
 * steps are then skipped.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// What a rain brings with it and takes away again: the rain itself, the drops on the glass, the spray and the puddles.
public sealed partial class SkyValues
{
    private const string RainSystemPath = "Misc/RainSystem";
    private const string TyreSprayPath = "Misc/RainParticles/Tire";
    private const string PuddlesPath = "Misc/RainParticles/Puddles";

    private RainEffect? rainParticles;
    private WindscreenDropsRig? dropsRig;
    private Node? planarReflectionCamera;
    /// <summary>
    /// These sit under the truck and stay null until GiveSpray has built them.
    /// </summary>
    private ParticleEmitter? puddlesEmission, splashEmission;

    /// <summary>The rain's things are there, from its first drop until the roads have dried.</summary>
    public bool isRainSet { get; private set; }

    /// <summary>The flashes of a thunderstorm; the weather shows it with the rain.</summary>
    public Node? lightning => field.OrNull() ?? (field = Scene.Find("Misc/FollowPlayer")?.Find("Lightning"));

    public RainEffect? RainSystem => rainParticles.OrNull();

    public void SetRainItems(bool enableRain)
    {
        if (enableRain)
            CreateRainItems();
        else
            RemoveRainItems();
    }

    /// <summary>Gives the job's trailer its spray, once.</summary>
    public void SetTrailerRainParticles()
    {
        if (SceneRegistry.trailer is not { } trailer)
            return;

        (trailer.isRaining, trailer.rained, trailer.dried) = (true, true, false);
        // The child node itself marks that the spray exists. The flags above are set before this
        // check, so a trailer that already has its spray is still told of the new rain.
        if (trailer.Node.Find("RainParticles") is not null)
            return;

        var tyres = Resources.Instantiate(TyreSprayPath, trailer.Node.AddChild("RainParticles"), "Tire");
        (trailer.rainSplashLeft, trailer.rainSplashRight, trailer.rainMist) =
            (tyres.Require("Left"), tyres.Require("Right"), tyres.Require("Mist"));
        if (SceneRegistry.truckController.OrNull() is { } truck)
        {
            // The truck gets the trailer's emitters too, but only when the spray is built while a
            // truck is present.
            truck.trailerMistEmmission = trailer.rainMist.Get<ParticleEmitter>();
            truck.trailerLeftSplashEmission = trailer.rainSplashLeft.Get<ParticleEmitter>();
            truck.trailerRightSplashEmission = trailer.rainSplashRight.Get<ParticleEmitter>();
        }

        trailer.SetRainSplashPosition();
    }

    private void CreateRainItems()
    {
        isRainSet = true;
        var truck = SceneRegistry.truckController.OrNull();
        // The drops are handed over only along with a newly built system, so an existing one keeps
        // its rig and wiper copies.
        if (RainSystem is null)
        {
            var system = Resources.Instantiate(RainSystemPath, Scene.Find("Misc") ?? Scene.Add("Misc"), "RainSystem");
            rainParticles = system.Require<RainEffect>();
            system.Require("Rain").Active = Prefs.DynamicLights == 1;
            if (truck is not null)
                HandDropsOver(system, truck);
        }

        EnvironmentSounds.Current?.isRaining = true;
        planarReflectionCamera = Scene.Find("Misc/FollowPlayer")?.Find("PlanarReflection");
        rainParticles!.Node.Active = true;
        // Drawn once for each rain, so that rains differ: this one covers between 45% and 100% of
        // the sky that cloud leaves open.
        maxRainCloudCoverage = Rng.Float(0.45f, 1);
        lightning?.Active = true;

        // The roads start on the transition shader with no wetness; SetRoadWetness moves them to
        // the wet one when wetness reaches 1.
        ShadeRoads(RoadState.Transition);
        foreach (var road in roadMaterials)
        {
            road.SetFloat(PlanarReflection, 0);
            road.SetFloat(Wetness, 0);
            road.SetFloat(Puddles, 1);
        }

        ShaderGlobals.SetFloat(SkyGlobals.RainIntensity, 0);
        ShowGlass(truck);
        maxCloudDarkness = Rng.Float(0.4f, 1);
        maxCloseMist = Rng.Float(0.2f, 0.6f);
        planarReflectionCamera?.Active = realTimeReflection;

        // Sets the glass to zero, so that drops build up from nothing as the wetness rises.
        TakeRainWindows(truck);
        if (truck is not null)
        {
            truck.isRaining = true;
            GiveSpray(truck);
        }

        SetTrailerRainParticles();
        if (truck is { isInterior: true })
            Scene.Find<LoadSettings>("Misc/Init")?.SetOpaqueRender(true);
    }

    private void RemoveRainItems()
    {
        isRainSet = false;
        lightning?.Active = false;
        Lighting.ReflectionIntensity = 0;
        ShadeRoads(RoadState.Dry);
        EnvironmentSounds.Current?.isRaining = false;
        planarReflectionCamera?.Active = false;

        var truck = SceneRegistry.truckController.OrNull();
        // Hidden, not destroyed: GiveSpray finds the node at the next rain and builds no second
        // one, and SetRoadWetness shows it again once the roads are fully wet.
        ShowRainParticles(truck?.Node, false);
        if (SceneRegistry.trailer is { } trailer)
        {
            trailer.isRaining = false;
            ShowRainParticles(trailer.Node, false);
        }

        if (truck is not null)
        {
            // Only the variant now chosen is hidden, which relies on SetRainDrops to swap the two
            // when the setting changes in the cab.
            truck.Node.Find(realTimeRainDrops ? "Interior/RainHigh" : "Interior/RainLow")?.Active = false;
            truck.isRaining = false;
        }

        foreach (var glass in rainWindows)
            Wet(glass, mist: 0, drops: 0);
        rainParticles?.Node.Destroy();
        // Makes RainSystem null, so that the next rain builds a new system and hands its drops
        // over again.
        rainParticles = null;
        (wetness, isRainMaterialSet) = (0, false);
        Scene.Find<LoadSettings>("Misc/Init")?.SetOpaqueRender(false);
    }

    /// <summary>The drops on the glass fly in a space of their own, with copies of the wipers to clear them.</summary>
    private void HandDropsOver(Node system, TruckController truck)
    {
        (truck.rained, truck.dried) = (true, false);
        var drops = system.Require("RainDrops");
        // Kept before the wipers are looked for, so the rig is still fed with the rain on a truck
        // that has none.
        var glass = dropsRig = drops.Require<WindscreenDropsRig>();
        if ((truck.Node.Find("Interior/Wipers") ?? truck.Node.Find("Cabin/Wipers")) is not { } wipers)
            return;

        // The copy lives under the drops' node, apart from the truck's own wipers, which stay
        // visible and unchanged.
        var copy = wipers.Clone(drops);
        copy.Name = "Wipers";
        var panes = truck.Node.Find("Interior/RainHigh");
        glass.Fit(truck.Node, copy, panes?.Find<Renderer>("WindowsFront")?.Material, panes?.Find<Renderer>("WindowsSide")?.Material);
        var (left, right) = (copy.Require("Left"), copy.Require("Right"));
        foreach (var arm in (ReadOnlySpan<Node>)[left, right])
        {
            // The copied arms are 10% longer along x than the wipers they follow.
            arm.LocalScale = new Vector3(1.1f, 1, 1);
            foreach (var renderer in arm.GetAllBelow<Renderer>())
                renderer.Enabled = false;
        }

        truck.rainDrops = glass.HandOver(left, right);
        // The drops are shown only from inside the cab.
        drops.Active = truck.isInterior;
    }

    private void ShowGlass(TruckController? truck)
    {
        if (truck is null)
            return;

        truck.Node.Find(realTimeRainDrops ? "Interior/RainHigh" : "Interior/RainLow")?.Active = true;
        if (realTimeRainDrops && truck.isInterior)
            RainSystem?.Node.Find("RainDrops")?.Active = true;
    }

    private void GiveSpray(TruckController truck)
    {
        // A truck that had rain before keeps its holder, and the emitters stored at that time stay
        // in use.
        if (truck.Node.Find("RainParticles") is not null)
            return;

        var holder = truck.Node.AddChild("RainParticles");
        var tyres = Resources.Instantiate(TyreSprayPath, holder, "Tire");
        truck.mistEmmission = tyres.Require<ParticleEmitter>("Mist");
        truck.leftSplashEmission = tyres.Require<ParticleEmitter>("Left");
        truck.rightSplashEmission = tyres.Require<ParticleEmitter>("Right");
        truck.SetRainSplashPosition(true);

        var puddles = Resources.Instantiate(PuddlesPath, holder, "Puddles");
        puddlesEmission = puddles.Require<ParticleEmitter>("Puddles");
        splashEmission = puddles.Require<ParticleEmitter>("Splash");
    }

    /// <summary>What the rain, as it changes, does to the drops, the spray and the truck.</summary>
    private void FeedRainEffects(float rain)
    {
        // Comes first, so that the system, the rig and the spray exist before the rain level is
        // passed to them below.
        if (!isRainSet && rain > 0)
            SetRainItems(true);

        var truck = SceneRegistry.truckController.OrNull();
        dropsRig.OrNull()?.Feed(rain);

        rainParticles?.rainIntensity = rain;
        lightning?.Get<Lightning>()?.rainIntensity = rain;
        if (isRainMaterialSet)
        {
            // The wet shaders come on at a rain of about 0.53, where both rates are already above
            // 0. Full rain gives 150 for the puddles and about 306 for the splashes.
            puddlesEmission?.Rate = 300 * (rain - 0.5f);
            splashEmission?.Rate = 1.458f * 300 * (rain - 0.3f);
        }

        // Only a coming rain wets the roads here. For a fading one EaseRain sets the wetness, and
        // it stops following the rain below 0.45 so that the roads stay damp until Dry takes over.
        if (nextWeather == Condition.Rainy)
            SetRoadWetness(rain);

        if (truck is not null)
            (truck.revertSpeed, truck.rainIntensity) = (0.7f * rain, rain);
    }
}
