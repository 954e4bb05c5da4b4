/*
 * Backs a truck up to a trailer and checks that the small picture of the kingpin is drawn during
 * the approach and no longer once the truck has coupled and driven off. A counting graphics device
 * stands in for real rendering, so the test can tell how often the aid's camera was asked for a
 * picture.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

public sealed class CouplingAidTests : Drives
{
    [Fact]
    public void The_aid_draws_the_kingpin_coming_in_and_stops_drawing_once_coupled()
    {
        var yard = new Yard("Munich", 1);
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(Game));
        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == "Nuremberg");
        var aid = Scene.Require("Misc").Require<Camera>("UIRender/PlateRender/Camera");
        var device = new CountingDevice(aid);
        Graphics.Device = device;
        try
        {
            // Stops the manoeuvre with the gap under 4, close enough for the aid to show but not
            // yet coupled.
            haulier.Couple(until: () => SceneRegistry.trailer!.Gap.distance < 4);
            Game.Run(0.5f);
            Assert.True(Scene.Require<RawImage>("UI/Other/TrailerPlate/Picture").Node.ActiveInScene);
            Assert.True(device.Frames > 10, $"The aid was drawn {device.Frames} times.");

            haulier.Couple();
            haulier.Pilot.SetOff();
            haulier.Pilot.Select(1);
            haulier.Pilot.Follow(Courses.Straight(30, 10));
            Game.Run(2);
            // Counted only after the truck has pulled away and two seconds have passed; one more
            // second must add no picture.
            int drawn = device.Frames;
            Game.Run(1);
            Assert.Equal(drawn, device.Frames);
            Assert.Null(Scene.Find("UI/Other/TrailerPlate"));
        }
        finally
        {
            // The device is static, so it would otherwise stay in place for later tests.
            Graphics.Device = null;
        }
    }

    /// <summary>Draws nothing, and counts the pictures that one camera was asked for.</summary>
    private sealed class CountingDevice(Camera counted) : IGraphicsDevice
    {
        public int Frames { get; private set; }

        /// <summary>
        /// Other cameras render through this device too and must not be counted.
        /// </summary>
        public void Render(Camera camera, RenderTexture target) => Frames += camera == counted ? 1 : 0;

        public void ReadPixels(RenderTexture texture, Span<byte> pixels) => pixels.Clear();

        public void Release(Texture texture)
        {
        }
    }
}
