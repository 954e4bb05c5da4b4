/*
 * Places renderers, lamps and groups before a camera at the origin that looks along +Z, builds a
 * DrawList and checks what it holds: which things are drawn, in what order, in how many calls, at
 * which level of detail and with which lamps. Place gives each thing a material of its own name,
 * and Drawn reads those names back, so a material's name stands for the thing. Drawn goes through
 * Build, which describes the view, fits its detail, gathers the lights and only then builds a
 * fresh list. The shadow tests build a second list from a cascade fitted to the view of the first.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Shared by the renderers on purpose: things can only fall into one call when they have the
    /// same mesh.
    /// </summary>
    private static readonly Mesh Square = Quads.Upright(Vector2.One);

    private readonly HeadlessGame game = HeadlessGame.Bare();
    /// <summary>
    /// Initialisers run from top to bottom, so the game must stay above this field, which already
    /// adds to the scene.
    /// </summary>
    private readonly Camera camera = Scene.Add("Camera").Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyWhatIsEnabledInViewAndInReachIsDrawn()
    {
        // The multiplier scales the layer's distance: 100 × 0.5 = 50, so on layer 17 the thing at
        // 45 stays and the one at 55 goes.
        var culling = camera.Node.Add(new LayerCulling { Multiplier = 0.5f });
        culling.Distances[17] = 100;
        culling.Refresh();
        camera.CullingMask = LayerMask.All.Without(20);

        var moving = Place("behind", -10);
        Place("seen", 10);
        var masked = Place("masked", 10);
        masked.Node.Layer = 20;
        Place("near on a short layer", 45).Node.Layer = 17;
        Place("far on a short layer", 55).Node.Layer = 17;
        Place("beyond its own distance", 30).MaxDistance = 20;
        Place("shadow only", 10).Shadows = ShadowCasting.Only;
        Place("disabled", 10).Enabled = false;
        // Each thing missing here breaks one rule only: behind the eye, on masked layer 20, 55
        // against a reach of 50, 30 against its own limit of 20, shadow only, or disabled.
        Assert.Equal(["seen", "near on a short layer"], Drawn());
        Assert.False(moving.IsVisible);

        // At 2 it comes into view and also ahead of the thing at 10, as solids go from near to
        // far.
        moving.Node.Position = new Vector3(0, 0, 2);
        Assert.Equal(["behind", "seen", "near on a short layer"], Drawn());
        Assert.True(moving.IsVisible);

        // Views look at the renderers layer by layer, so one that changes layer while it is shown must move with it.
        (masked.Node.Layer, moving.Enabled) = (0, false);
        Assert.Equal(["seen", "masked", "near on a short layer"], Drawn());
    }

    [Fact]
    public void SolidsNearToFarWithTheirQueuesWithinARingThenWhatLiesOnThemThenPanesFarToNear()
    {
        // Place makes a new material on each call, so setting a queue below changes that one thing
        // alone.
        Place("near pane", 5, "Glass");
        Place("far pane", 6, "Glass");
        Place("far solid", 80);
        Place("near solid", 4);
        Place("far road", 200).Material.Queue = 1999;
        Place("near road", 5).Material.Queue = 1999;
        Place("road marking", 3, "Tavik/RoadDryTransparent");
        Place("decal", 2, "Decal");

        // The ring of distance counts before the queue. The road at 5 precedes the solid at 4, as
        // they share a ring and 1999 goes first, yet the road at 200 follows the solid at 80,
        // which lies in a nearer ring. The marking at 3 and the decal at 2 wait for the solids
        // although they are nearer, and the panes go from 6 to 5.
        Assert.Equal(["near road", "near solid", "far solid", "far road", "road marking", "decal", "far pane", "near pane"], Drawn());
        Assert.Equal(2, Build().SeeThrough.Length);
    }

    [Fact]
    public void EqualThingsShareACallUnlessMirroredOrGivenTheirOwnValues()
    {
        var renderers = Enumerable.Range(0, 6).Select(_ => Place("", 10)).ToList();
        // Place gave each its own material, which would keep them apart; one shared material makes
        // the six equal.
        renderers.ForEach(renderer => renderer.Material = Materials.Lit);
        renderers[1].Node.LocalScale = new Vector3(-1, 1, 1);
        renderers[3].Tint = Color.Black;
        // Only the mirrored one leaves the shared call, giving 1 and 6 - 1 = 5. The black tint
        // travels with its instance and splits nothing.
        Assert.Equal([1, 5], Build().Draws.ToArray().Select(draw => draw.InstanceCount).Order());

        renderers[4].Properties.SetColor("_Color", Color.Black);
        // Single also demands that no other draw carries properties, so the override has not
        // spread to its former neighbours.
        Assert.Equal(1, Build().Draws.ToArray().Single(draw => draw.State.Properties is not null).InstanceCount);
    }

    [Theory]
    [InlineData(10, "fine")]
    [InlineData(60, "coarse")]
    [InlineData(300, null)]
    public void AClonedGroupShowsOneLevelByItsOwnDistance(float distance, string? expected)
    {
        var template = new Node("Thing");
        var fine = template.AddChild("Fine");
        var coarse = template.AddChild("Coarse").With(new MeshRenderer(Square, new Material("coarse", "Lit")));
        // Fine is still empty here. The mesh is hung below the clone's own Fine later, so the
        // cloned group has to refer to its own children and to notice what they gain after
        // cloning.
        template.Add(new LodGroup()).Add(40, fine).Add(200, coarse);

        var thing = template.Clone(new Vector3(0, 0, distance), Quaternion.Identity);
        thing.Require("Fine").AddChild("Merged later").Add(new MeshRenderer(Square, new Material("fine", "Lit")));

        // SingleOrDefault throws if both levels are drawn at once, and gives null for none. With
        // limits of 40 and 200, 10 is fine, 60 is coarse and 300 is past the last level.
        Assert.Equal(expected, Drawn().SingleOrDefault());
    }

    /// <summary>
    /// At 324 lines both limits move in: 30 is already past the first, nominally 40, and 150 past
    /// the last, nominally 200. A larger picture does not push them out, as 60 at 1440 lines is
    /// still coarse.
    /// </summary>
    [Theory]
    [InlineData(30, 720, "fine")]
    [InlineData(30, 324, "coarse")]
    [InlineData(30, 1440, "fine")]
    [InlineData(60, 1440, "coarse")]
    [InlineData(150, 324, null)]
    public void ASmallerPictureChangesLevelsNearer(float distance, int pictureHeight, string? expected)
    {
        var thing = new Node("Thing") { Position = new Vector3(0, 0, distance) };
        var fine = thing.AddChild("Fine").With(new MeshRenderer(Square, new Material("fine", "Lit")));
        var coarse = thing.AddChild("Coarse").With(new MeshRenderer(Square, new Material("coarse", "Lit")));
        Scene.Add(thing.With(new LodGroup().Add(40, fine).Add(200, coarse)));

        Assert.Equal(expected, Drawn(pictureHeight).SingleOrDefault());
    }

    /// <summary>
    /// At 30 the eye sees fine, but the shadow is chosen as for 60, past the limit of 40, and so is
    /// coarse. Doubling does not end the shadow early: at 150 it is still cast, though 300 is past
    /// 200, and it goes at 250, where the thing itself goes.
    /// </summary>
    [Theory]
    [InlineData(30, "coarse")]
    [InlineData(150, "coarse")]
    [InlineData(250, null)]
    public void ShadowsAreCastByTheLevelOfAThingTwiceAsFar(float distance, string? expected)
    {
        // As large as a lorry, or the map's coarse texels would leave it no shadow at all.
        var thing = new Node("Thing") { Position = new Vector3(0, 0, distance), LocalScale = new Vector3(8) };
        var fine = thing.AddChild("Fine").With(new MeshRenderer(Square, new Material("fine", "Lit")));
        var coarse = thing.AddChild("Coarse").With(new MeshRenderer(Square, new Material("coarse", "Lit")));
        Scene.Add(thing.With(new LodGroup().Add(40, fine).Add(200, coarse)));

        var seen = Build();
        var casters = new DrawList();
        var cascade = ShadowCascade.Fit(seen.View, Vector3.Normalize(new Vector3(0.3f, -1, 0.2f)), 0, 1, 300, 1024, Vector3.Zero);
        // The casters' view gets the cascade to look along and the eye's view as well, so seen
        // must be built first.
        casters.View.LookAlong(cascade, seen.View);
        casters.Build();

        Assert.Equal(expected, casters.Draws.ToArray().Select(draw => draw.State.Material.Name).SingleOrDefault());
        Assert.Equal(distance < 40 ? "fine" : expected, Drawn().SingleOrDefault());
    }

    /// <summary>
    /// The sun drops 0.5 for each 1 it travels along +Z. From z = -40 the 60 m shadow reaches z =
    /// 20, before the eye; from -80 it ends at -20, behind it. At x = -50 it runs parallel to the
    /// line of sight, off to the side.
    /// </summary>
    [Theory]
    [InlineData(0, 40, true)]
    [InlineData(-50, 40, false)]
    [InlineData(0, -40, true)]
    [InlineData(0, -80, false)]
    public void OnlyWhatCanShadeThePictureCastsIntoTheSunsMap(float x, float z, bool casts)
    {
        // A sun low behind the eye, and a tower 30 m tall with a shadow 60 m long. One behind the eye throws it forwards into
        // the picture unless it stands too far back; one beside the picture does not. The square map holds all of them.
        var tower = Scene.Add(new Node("Tower") { Position = new Vector3(x, 15, z), LocalScale = new Vector3(4, 30, 1) });
        tower.Add(new MeshRenderer(Quads.Upright(Vector2.One), new Material("tower", "Lit")));
        camera.Node.Position = new Vector3(0, 2, 0);
        var seen = Build();
        var casters = new DrawList();
        var cascade = ShadowCascade.Fit(seen.View, Vector3.Normalize(new Vector3(0, -0.5f, 1)), 0, 1, 70, 1024, Vector3.Zero);
        casters.View.LookAlong(cascade, seen.View);
        // Shows that the map's own frustum holds the tower, so a missing caster below was left out
        // for its shadow's sake and not by plain culling.
        Assert.True(casters.View.Frustum.Touches(tower.Get<MeshRenderer>()!.WorldBounds));

        casters.Build();
        Assert.Equal(casts, casters.Draws.Length == 1);
    }

    [Fact]
    public void EachInstanceIsCulledAndGivenItsOwnLevel()
    {
        var coarse = Quads.Upright(Vector2.One);
        // -20 is behind the eye, 10 and 20 fall under the limit of 50, 70 lies between 50 and 100,
        // and 150 is past the last level.
        float[] distances = [-20, 10, 20, 70, 150];
        Scene.Add("Wood").Add(new InstancedRenderer(
            [new(Square, 50), new(coarse, 100)], distances.Select(z => new MeshInstance(new Vector3(0, 0, z)))));

        // ToDictionary throws on a repeated key, so this also demands a single draw for each mesh.
        var counts = Build().Draws.ToArray().ToDictionary(draw => draw.State.Geometry, draw => draw.InstanceCount);
        Assert.Equal((2, 1), (counts[Square], counts[coarse]));
    }

    [Fact]
    public void EqualDecalsKeepTheOrderInWhichTheyWereFirstDrawnNotMade()
    {
        // Made the other way round, as a worker might: the order of making must not reach the picture.
        var later = new Material("drawn later", "Decal");
        var first = new Material("drawn first", "Decal");
        Scene.Add(new Node("First") { Position = new Vector3(0, 0, 10) }).Add(new MeshRenderer(Square, first));
        // This draw is part of the set-up: it gives the first material its place in the order
        // before the other has ever been drawn.
        Assert.Equal(["drawn first"], Drawn());

        Scene.Add(new Node("Later") { Position = new Vector3(0, 0, 10) }).Add(new MeshRenderer(Quads.Upright(Vector2.One), later));
        Assert.Equal(["drawn first", "drawn later"], Drawn());
    }

    [Fact]
    public void AThingGetsTheNearestLampsThatReachIt()
    {
        // The lamps stand from z = 39 down to z = 10, so the one made last is the nearest to the
        // thing at 10. Taking lamps in the order of making would fail.
        var lamps = Enumerable.Range(0, 30)
            .Select(i => Scene.Add(new Node("Lamp") { Position = new(0, 3, 39 - i) }).Add(new Light())).ToList();
        Place("among the lamps", 10);
        Place("in the dark", 100);

        var list = Build();
        // Solids go from near to far, so draw 0 is the thing at 10 and draw 1 the one at 100,
        // which is 61 from the closest lamp.
        var (lit, dark) = (list.Draws[0].State.Lights, list.Draws[1].State.Lights);
        Assert.Equal((LightSet.PerDraw, 0), (lit.Count, dark.Count));
        // Indices packs places in Lights.Local; its lowest four bits are the first one, which must
        // be the nearest lamp.
        Assert.Same(lamps[^1], list.Lights.Local[(int)lit.Indices & 15].Light);
    }

    private static MeshRenderer Place(string name, float z, string shader = "Lit") =>
        Scene.Add(new Node(name) { Position = new Vector3(0, 0, z) }).Add(new MeshRenderer(Square, new Material(name, shader)));

    /// <summary>
    /// The order matters: fitting the detail and gathering the lights need the described view, and
    /// the list is built from both.
    /// </summary>
    private DrawList Build(int pictureHeight = RenderView.DetailHeight)
    {
        var list = new DrawList();
        camera.Describe(list.View, aspect: 1);
        list.View.FitDetailTo(pictureHeight);
        list.Lights.Gather(list.View);
        list.Build();
        return list;
    }

    /// <summary>
    /// Gives one name for each draw and not for each instance, so things that share a call show up
    /// once.
    /// </summary>
    private string[] Drawn(int pictureHeight = RenderView.DetailHeight) => [.. Build(pictureHeight).Draws.ToArray().Select(draw => draw.State.Material.Name)];
}
