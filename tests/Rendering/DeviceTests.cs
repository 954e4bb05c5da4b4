/*
 * Renders small scenes of coloured quads offscreen and judges them by the hue of a few pixels and
 * by the device's counters for the last frame. A test places quads with Wall, draws through the
 * display, and reads either the captured picture or LastFrame. Each capture shows the scene as it
 * stands at that moment, so the order of changes and captures is part of a test. xUnit creates a
 * new instance for every test, which gives each its own game, display and camera.
 */
using FifthWheel.Desktop.Graphics.Passes;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Rendering;

/// <summary>Only Linux offers OpenGL without a display, and on any thread.</summary>
internal sealed class DeviceFactAttribute : FactAttribute
{
    public DeviceFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs OpenGL without a display.";
}

/// <summary>Draws tiny scenes with the real driver and looks at the pixels.</summary>
public sealed class DeviceTests : IDisposable
{
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the display and before
    /// the camera joins the scene. Dispose goes the other way.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly OffscreenDisplay display = new();
    /// <summary>
    /// Without post-processing the pixels keep the colours of the materials, and black reads as '-'
    /// in Hue.
    /// </summary>
    private readonly Camera camera = Scene.Add("Camera").Add(new Camera { PostProcessing = false, Background = Color.Black });

    public DeviceTests()
    {
        Display.Resize(Side, Side);
        RenderSettings.ShadowResolution = 512;
        display.Device.Economy = true;
    }

    public void Dispose()
    {
        display.Dispose();
        game.Dispose();
    }

    [DeviceFact]
    public void APaintedTextureShowsUprightFromTheFrontOnlyAndFollowsChanges()
    {
        var texture = Texture.Generate("Corners", 16, 16, uv => uv.Y < 0.5f ? Blue : uv.X < 0.5f ? Red : Green);
        var wall = Wall(new Material("Wall", "Unlit") { Texture = texture }, side: 5);

        var picture = display.Capture();
        // Pictures are indexed by column and then by row from the top: red at the top left, green
        // at the top right, blue below.
        Assert.Equal("RGB", $"{Hue(picture[16, 16])}{Hue(picture[48, 16])}{Hue(picture[16, 48])}");

        // Mirroring swaps left and right and also reverses the winding on screen. The wall must
        // still count as seen from the front, or the pixel would be black.
        wall.Node.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal('G', Hue(display.Capture()[16, 16]));

        texture.Repaint(canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Assert.Equal('R', Hue(Middle()));

        wall.Node.Rotate(0, 180, 0);
        Assert.Equal('-', Hue(Middle()));
    }

    [DeviceFact]
    public void ARenderersValueBeatsTheMaterialsWhichBeatsTheGlobalAndNoneLeaksToTheNextDraw()
    {
        var wall = Wall(new Material("Wall", "Unlit"));
        ShaderGlobals.SetColor("_Color", Red);
        Assert.Equal('R', Hue(Middle()));
        wall.Material.Color = Green;
        Assert.Equal('G', Hue(Middle()));
        wall.Properties.SetColor("_Color", Blue);
        Assert.Equal('B', Hue(Middle()));

        wall.Properties.Clear();
        wall.Material.Clear();
        // With the renderer's and material's values gone, a matrix under the same name must not be
        // taken for a colour. The quad falls back to white, which Hue could not tell from black,
        // so the channels are checked directly.
        ShaderGlobals.SetMatrix("_Color", Matrix4x4.Identity);
        Assert.True(Middle() is { R: > 200, G: > 200, B: > 200 });
    }

    [DeviceFact]
    public void AnUnseenCasterShadowsTheGroundInEveryCascade()
    {
        camera.Node.Position = new Vector3(0, 3, 0);
        Scene.Add("Ground").Add(new MeshRenderer(Quads.Ground(new Vector2(500))) { Tint = Color.Grey(0.5f) });
        var sun = Scene.Add(new Node("Sun") { Rotation = Rotations.Euler(90, 0, 0) })
            .Add(new Light(LightKind.Directional) { Intensity = 3 });
        var roof = Scene.Add("Roof").Add(new MeshRenderer(Quads.Ground(new Vector2(12))) { Shadows = ShadowCasting.Only });
        // So narrow a view keeps the middle pixel on the ground close to the point looked at,
        // whatever the distance.
        camera.FieldOfView = 2;

        foreach (var (cascades, distance) in ((int, float)[])[(1, 30), (2, 30), (2, 100), (3, 10), (3, 40), (3, 100), (4, 10), (4, 100)])
        {
            display.Device.Economy = cascades < ShadowCascade.Most;
            RenderSettings.ShadowCascades = cascades;
            // The sun shines straight down, so the shadow lies right below the roof, centred on
            // the point the camera looks at. The distances are chosen to sample the ground near
            // and far for several numbers of cascades.
            roof.Node.Position = new Vector3(0, 20, distance);
            camera.Node.LookAt(new Vector3(0, 0, distance));
            sun.CastsShadows = false;
            int lit = Middle().G;
            sun.CastsShadows = true;
            Assert.True(Middle().G < lit - 40, $"no shadow at {distance} m with {cascades} cascades");

            // Thirty metres is more than the roof's half width of 6, so the same spot must return
            // to its unshadowed brightness. This tells a real shadow from a general darkening when
            // shadows are on.
            roof.Node.Position += new Vector3(30, 0, 0);
            Assert.InRange(Middle().G, lit - 2, lit + 2);
        }
    }

    [DeviceFact]
    public void APictureTakenOnDemandHasAClearBackground()
    {
        // Raised by 1, the quad of side 2 has its lower edge level with the camera. It fills the
        // upper middle of the photo, and row 14 of 20 shows only the background, with alpha 0.
        Wall(new Material("Wall", "Unlit") { Color = Red }, side: 2).Node.Position += new Vector3(0, 1, 0);
        var photographer = Scene.Add("Photographer")
            .Add(new Camera { Background = Color.Clear, Target = new("Photo", 40, 20) { Samples = 8 } });

        photographer.Render();
        var photo = photographer.Target!.ReadPixels();

        // Adding and rendering a second camera must not displace the main one.
        Assert.Same(camera, Camera.Main);
        Assert.Equal(('R', 255, 0), (Hue(photo[20, 6]), photo[20, 6].A, photo[20, 14].A));
    }

    [DeviceFact]
    public void SeeThroughShadersCanReadTheSolidScene()
    {
        ShaderLibrary.Register("Tests/Swap.glsl", """
            #shader "Tests/Swap" UNLIT blend=alpha
            void surface(inout Surface s) { s.albedo = sceneBehind(vec2(0.0)).brg; }
            """);
        // Lets the pane's shader sample the solid scene through sceneBehind.
        camera.OpaqueTexture = true;
        Wall(new Material("Wall", "Unlit") { Color = Red });
        Wall(new Material("Pane", "Tests/Swap")).Node.Position = new Vector3(0, 0, 2);

        // The swizzle turns red (1, 0, 0) into (0, 1, 0). Green therefore proves that the pane
        // read the wall behind it; a pane that failed to draw would leave red.
        Assert.Equal('G', Hue(Middle()));
    }

    [DeviceFact]
    public void AMissingShaderIsReportedOnceAndDrawnPlainly()
    {
        Wall(new Material("Wall", "Misspelt") { Color = Red });

        Assert.Contains("Misspelt", game.ExpectError(() => display.Draw()));
        // Draws a second time, now outside ExpectError, and the material's own colour must still
        // show.
        Assert.Equal('R', Hue(Middle()));
    }

    [DeviceFact]
    public void ADroppedMeshLeavesTheDevice()
    {
        var wall = Wall(Materials.Unlit);
        display.Draw();
        Assert.Equal(1, display.Device.LastFrame.Meshes);

        wall.Node.Destroy();
        camera.Enabled = false;
        game.Step();
        // The device may hold on to an unused mesh for a while; 700 draws are the time allowed for
        // letting go.
        for (int frame = 0; frame < 700; frame++)
            display.Draw();

        Assert.Equal(0, display.Device.LastFrame.Meshes);
    }

    [DeviceFact]
    public void DrawsHiddenBehindAWallAreLeftOutAndTestedByTheirBoxesAndShowSoonAfterItGoes()
    {
        var wall = Wall(new Material("Wall", "Unlit") { Color = Red });
        var behind = Wall(new Material("Behind", "Unlit") { Color = Green }, side: 4).Node;
        behind.Position = new Vector3(0, 0, 10);
        Wall(new Material("Pane", "Transparent") { Color = Blue }, side: 1).Node.Position = new Vector3(2, 0, 8);
        // Three quads of two triangles each.
        const long All = 6, PerQuad = 2;

        var drawn = new List<(char Hue, long Triangles, long LeftOut, int Boxes)>();
        for (int frame = 0; frame < 6; frame++)
        {
            char hue = Hue(Middle());
            var last = display.Device.LastFrame;
            // The boxes drawn as tests count among the triangles, so they are taken off. What is
            // left, plus what was left out, must come to 6 in each frame.
            drawn.Add((hue, last.Triangles - HiddenDraws.BoxTriangles * last.TestedBoxes, last.LeftOutTriangles, last.TestedBoxes));
        }

        // Once found hidden, each of the two quads is left out from then on, and its box is tested every other frame.
        Assert.All(drawn, frame => Assert.Equal(('R', All), (frame.Hue, frame.Triangles + frame.LeftOut)));
        // The first frame has no earlier results to go by and is skipped. After it, two quads of
        // two triangles stay out for five frames, 20 in all.
        Assert.Equal(2 * PerQuad * 5, drawn.Skip(1).Sum(frame => frame.LeftOut));
        // Testing every other frame gives each quad two or three tests in six frames, depending on
        // which frame it starts.
        Assert.InRange(drawn.Sum(frame => frame.Boxes), 2 * 2, 2 * 3);

        // A still picture is never missing anything.
        display.Device.SpreadsWork = false;
        // With SpreadsWork off, even the hidden quads must be drawn in every frame.
        for (int frame = 0; frame < 3; frame++)
        {
            display.Draw();
            Assert.Equal(All, display.Device.LastFrame.Triangles);
        }

        display.Device.SpreadsWork = true;
        for (int frame = 0; frame < 4; frame++)
            display.Draw();
        wall.Node.Active = false;
        // The news that a quad is visible again may come late, so green has three captures in
        // which to appear.
        Assert.Contains('G', (char[])[Hue(Middle()), Hue(Middle()), Hue(Middle())]);

        // What was hidden, then out of the picture for a frame, is drawn at once when it comes back: on an odd frame and an even.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            wall.Node.Active = true;
            for (int frame = 0; frame < 3; frame++)
                display.Draw();
            behind.Position = new Vector3(100, 0, 10);
            display.Draw();
            (behind.Position, wall.Node.Active) = (new Vector3(0, 0, 10), false);
            // An attempt draws five frames: three hidden, one out of the picture and this one. As
            // five is odd, the second attempt meets the alternating tests on the other beat.
            Assert.Equal('G', Hue(Middle()));
        }
    }

    [DeviceFact]
    public void AHiddenDrawComesBackAsSoonAsTheNearSideOfItsBoxShows()
    {
        var wall = Wall(new Material("Wall", "Unlit") { Color = Red }, side: 4);
        Wall(new Material("Behind", "Unlit") { Color = Green }, side: 4).Node.Position = new Vector3(0, 0, 10);

        // Just behind the green quad and wider than the wall, so that it stays in sight and of the quad's box only the face
        // towards the eye can show once the wall goes.
        Wall(new Material("Backdrop", "Unlit") { Color = Blue }, side: 60).Node.Position = new Vector3(0, 0, 10.2f);
        for (int frame = 0; frame < 4; frame++)
            display.Draw();
        // Makes sure that the green quad really was left out; otherwise its showing below would
        // prove nothing.
        Assert.True(display.Device.LastFrame.LeftOutTriangles > 0);

        wall.Node.Active = false;
        Assert.Contains('G', (char[])[Hue(Middle()), Hue(Middle()), Hue(Middle())]);
    }

    /// <summary>
    /// By default the quad reaches 10 units each way at a distance of 5, enough to fill the view of
    /// the camera at the origin. Callers that want it elsewhere move the node afterwards.
    /// </summary>
    private static MeshRenderer Wall(Material material, float side = 20) =>
        Scene.Add(new Node("Wall") { Position = new Vector3(0, 0, 5) })
            .Add(new MeshRenderer(Quads.Upright(new Vector2(side)), material));

    /// <summary>The channel that clearly leads, or '-'.</summary>
    private static char Hue(Color32 pixel) =>
        pixel.R > pixel.G + pixel.B + 30 ? 'R' : pixel.G > pixel.R + pixel.B + 30 ? 'G' : pixel.B > pixel.R + pixel.G + 30 ? 'B' : '-';

    /// <summary>
    /// Each call draws a new frame, so it also advances the device's counters and hidden-draw
    /// tests.
    /// </summary>
    private Color32 Middle() => display.Capture()[Side / 2, Side / 2];
}
