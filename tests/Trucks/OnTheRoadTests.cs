/*
 * Boards a truck with light bars in the full driving scene and checks it once building and merging
 * are done. The bars are stored in the preferences first, because boarding builds the truck from
 * them. After 1.5 seconds the test reads the merged parts, shadows and sounds, then compares the
 * beacons before and after the button is pressed.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Trucks;

public sealed class OnTheRoadTests : Drives
{
    [Fact]
    public void TheTruckIsMergedAndFittedOutAndItsBarsWork()
    {
        Prefs.TruckBars(Prefs.CurrentTruck, new PLX.BarList
        {
            Items =
            [
                Bar("Flagpole", "Tall"),
                Bar("HiBar", "Single", ("Lamp1", "LedStrobe"), ("Nowhere", "H500"), ("Corner1", "BeaconLight"), ("Corner2", "AirHorn")),
                Bar("MultiBar", "Double", ("Lamp1", "H500"), ("Lamp4", "H500")),
            ],
        });
        Pilot.Board(Game);
        Game.Run(1.5f);
        var truck = SceneRegistry.truck;

        // The loader removes itself when it has finished, so its absence shows that the wait was
        // long enough.
        Assert.Null(Scene.FindComponent<LoadTruck>());
        Assert.Equal("AirHorn", SceneRegistry.truckController.truckAudio!.extras.horn.Clip!.Name);
        Assert.Equal(
            ["DriverFigure", "Glass", "Lights", "TGA-2002"],
            truck.Require("Cabin/Container").Children.Select(child => child.Name).Order());
        // The visible cab casts no shadow; a copy that is drawn only into the shadows does it
        // instead.
        Assert.Equal(ShadowCasting.Off, truck.Require<Renderer>("Cabin/Container/TGA-2002").Shadows);
        Assert.Equal(ShadowCasting.Only, truck.Require<Renderer>("Cabin/CabinShadowCaster/Container/TGA-2002").Shadows);
        Assert.Equal(ShadowCasting.Only, truck.Require<Renderer>("ShadowCasters/ChassisShadowCaster/Parts").Shadows);
        Assert.False(Scene.Require("UI/Controller").Require<Button>("Right/Retarder/Activate").Interactable);

        // The roof bar hangs below Cabin/Bars, so this node holds the MultiBar's variant alone.
        Assert.Equal(["Double"], truck.Require("Bars").Children.SelectMany(type => type.Children).Select(variant => variant.Name));
        Assert.Equal((1.25f, 1.125f), (SceneRegistry.skyValues.headLightColorR, SceneRegistry.skyValues.headLightHighColorB));

        var roofBar = truck.Require("Cabin/Bars/HiBar/Single");
        var strobe = roofBar.GetAllBelow<Renderer>().FindAll(renderer =>
            renderer.Node.Name.EndsWith("_Lights", StringComparison.Ordinal));
        var reflector = roofBar.Tree().Single(node => node.Name == "BeaconLight_Metal");
        var rest = reflector.LocalRotation;
        // The baseline has to come before the button: over the same 75 frames nothing lights and
        // the reflector stays still.
        Assert.Empty(SidesThatFlash());
        Assert.Equal(rest, reflector.LocalRotation);

        Scene.RequireComponent<UIButtons>().BeaconLights();
        Assert.Equal(2, SidesThatFlash().Count);
        Assert.NotEqual(rest, reflector.LocalRotation);

        // Gathers every side seen lit during 75 frames, as a look at one frame could miss a side
        // that is dark just then. Its steps also give the reflector time to turn, so the rotation
        // is read after the call.
        HashSet<Renderer> SidesThatFlash()
        {
            var flashed = new HashSet<Renderer>();
            for (var frame = 0; frame < 75; frame++)
            {
                Game.Step();
                flashed.UnionWith(strobe.Where(side => side.Material.GetFloat("_IsBeaconOn") > 0));
            }

            return flashed;
        }
    }

    private static PLX.BarItems Bar(string type, string variant, params (string Slot, string Item)[] lamps) => new()
    {
        Bar = type,
        Selected = variant,
        Metallic = 1,
        Items = [.. lamps.Select(lamp => new PLX.BarItemSlots { Slot = lamp.Slot, Item = lamp.Item })],
    };
}
