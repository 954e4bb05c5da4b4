/*
 * Builds the yard of surfaces that the renderer and sky pictures share, and separately the lights
 * for its night. Build and Lights return nodes that stay out of the scene until the caller adds
 * them. Both read Lamps, which keeps the lights on their posts. The private methods model meshes
 * with a MeshBuilder, whose finish stays in force for the shapes that follow until With changes
 * it.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Gallery;

/// <summary>A corner of a depot with a little of every kind of surface, for judging light.</summary>
internal static class SampleYard
{
    /// <summary>
    /// These are the feet of the posts; Lights adds the offset to the lamp heads.
    /// </summary>
    private static readonly Vector3[] Lamps = [new(-7, 0, 3), new(9, 0, 12)];

    public static Node Build()
    {
        var yard = new Node("Sample");
        yard.AddChild(Studio.Yard());
        yard.AddChild("Shed", new Vector3(-2, 0, 17)).Add(new MeshRenderer(Shed(), new Material("Shed", "Weathered")));
        yard.AddChild("Finishes", new Vector3(0, 0, 1)).Add(new MeshRenderer(Finishes(), new Material("Finishes", "Paint")));
        yard.AddChild("Pane", new Vector3(5.5f, 1.2f, 0))
            .Add(new MeshRenderer(Quads.Upright(new Vector2(2, 2.4f)), Materials.Glass) { Tint = Color.Hex(0x28484C, 0.3f) });
        yard.AddChild("Trees").Add(new InstancedRenderer(Tree(), Wood(), Materials.Foliage));

        var drum = Drum();
        for (int i = 0; i < 6; i++)
        {
            // The remainder gives the column and the whole-number division the row: drum 4 is in
            // column 1 of row 1, at x -5.82 and z 7.7. Hoops 0.63 wide at a spacing of 0.68 leave
            // 5 cm between neighbours.
            var place = new Vector3(-6.5f + i % 3 * 0.68f, 0, 7 + i / 3 * 0.7f);
            yard.AddChild("Drum", place).Add(new MeshRenderer(drum) { Tint = Color.Hex(i % 2 == 0 ? 0x2F62A8u : 0xD8A425u) });
        }

        var post = LampPost();
        foreach (var place in Lamps)
            yard.AddChild("Lamp", place).Add(new MeshRenderer(post));

        return yard;
    }

    /// <summary>The lamps' own light, and a pair of headlights.</summary>
    public static Node Lights()
    {
        var warm = Color.Hex(0xFFD9A0);
        var lights = new Node("Lights");
        foreach (var place in Lamps)
        {
            // The offset puts the light under the glowing head that LampPost models at (1.2,
            // 5.92). The head's underside is at 5.89, so a light at 5.8 hangs 9 cm below it.
            // Change both together.
            lights.AddChild("Lamp", place + new Vector3(1.2f, 5.8f, 0)).With(
                new Light { Color = warm, Intensity = 14, Range = 18 },
                new MeshRenderer(Quads.Upright(new Vector2(2.2f)), new Material("Flare", "Flare") { Color = warm }));
        }

        var headlights = lights.AddChild("Headlights", new Vector3(-9, 1, -12));
        headlights.Rotate(5, -6, 0);
        headlights.Add(new Light(LightKind.Spot) { Intensity = 60, Range = 60, SpotAngle = 50 });
        lights.AddChild("Pool", new Vector3(6, 0.01f, 4))
            .Add(new MeshRenderer(Quads.Ground(new Vector2(7)), new Material("Pool", "GroundLight") { Color = Color.Hex(0xFF5030) }));
        return lights;
    }

    private static Mesh Finishes()
    {
        Finish[] row =
        [
            Finish.Matte(0xD8D4CA), Finish.Rubber, Finish.Gloss(0xB01C1C),
            Finish.Aluminium, Finish.Chrome, Finish.Glowing(0xFF9A30),
        ];
        var mesh = new MeshBuilder();
        for (int i = 0; i < row.Length; i++)
        {
            // Six places run from x -4.05 to 3.45. Blocks 1.1 wide at steps of 1.5 leave gaps of
            // 0.4, and a ball of radius 0.55 centred at 1.05 rests on its block's top at 0.5.
            float x = (i - 2.7f) * 1.5f;
            mesh.With(Finish.Matte(0xA8A49C)).Box(new Vector3(x, 0.25f, 0), new Vector3(1.1f, 0.5f, 1.1f), bevel: 0.04f);
            mesh.With(row[i]).Sphere(new Vector3(x, 1.05f, 0), 0.55f, sides: 40);
        }

        mesh.With(Finish.Gloss(0x1C4E8C)).RoundedBox(new Vector3(1.5f, 1.35f, 6), new Vector3(6, 2.5f, 2.4f), 0.35f, steps: 6);
        return mesh.ToMesh("Finishes");
    }

    private static Mesh Shed()
    {
        var mesh = new MeshBuilder();
        mesh.With(Finish.Matte(0xCFC8B8)).Box(new Vector3(0, 3, 0), new Vector3(20, 6, 9), bevel: 0.05f);
        mesh.With(Finish.Satin(0x4A5058)).Box(new Vector3(0, 6.15f, -0.4f), new Vector3(20.8f, 0.35f, 10.6f), bevel: 0.06f);
        for (int bay = -1; bay <= 1; bay++)
        {
            // The finish is set again for each bay, because the lamp that ends a bay leaves the
            // builder on the glowing one.
            mesh.With(Finish.Satin(0x9C3A2C));
            // Slats 0.48 high at steps of 0.5 leave grooves of 2 cm, and eight of them make a door
            // just under 4 m high.
            for (int slat = 0; slat < 8; slat++)
                mesh.Box(new Vector3(bay * 6, 0.25f + slat * 0.5f, -4.5f), new Vector3(4, 0.48f, 0.2f), 0.04f);

            mesh.With(Finish.Glowing(0xFFF0D0)).Box(new Vector3(bay * 6, 4.7f, -4.6f), new Vector3(1.2f, 0.12f, 0.2f), 0.03f);
        }

        return mesh.ToMesh("Shed");
    }

    private static Mesh Drum()
    {
        // The body is white so that the tint of each renderer can colour the one shared mesh.
        var mesh = new MeshBuilder().With(Finish.Satin(0xFFFFFF)).Cylinder(Vector3.Zero, Vector3.UnitY * 0.9f, 0.3f, 20, 0.02f);
        foreach (float height in (float[])[0.28f, 0.58f])
            mesh.Cylinder(Vector3.UnitY * height, Vector3.UnitY * (height + 0.04f), 0.315f, 20, 0.01f);

        return mesh.ToMesh("Drum");
    }

    private static Mesh LampPost() => new MeshBuilder()
        .With(Finish.Steel).Cone(Vector3.Zero, new Vector3(0, 6, 0), 0.1f, 0.06f)
        .Box(new Vector3(0.7f, 6, 0), new Vector3(1.7f, 0.12f, 0.26f), 0.04f)
        .With(Finish.Glowing(0xFFE2B0)).Box(new Vector3(1.2f, 5.92f, 0), new Vector3(0.6f, 0.06f, 0.2f), 0.02f)
        .ToMesh("Lamp post");

    private static Mesh Tree()
    {
        var mesh = new MeshBuilder().With(Finish.Matte(0x4C3C2C)).Cone(Vector3.Zero, Vector3.UnitY * 3, 0.25f, 0.2f, 5);
        mesh.With(Finish.Matte(0x3A5A30));
        // Each tier starts 2 m above the last but is 4 m tall, so neighbours overlap and hide the
        // trunk between them. The lowest spans 2 to 6 m with radius 2.8, the top one 8 to 12 m
        // with radius 1.15.
        for (int tier = 0; tier < 4; tier++)
            mesh.Cone(Vector3.UnitY * (2 + tier * 2), Vector3.UnitY * (6 + tier * 2), 2.8f - tier * 0.55f, 0, 8);

        return mesh.ToMesh("Fir");
    }

    /// <summary>
    /// Each tree's index is hashed with a different second number for direction, distance, turn and
    /// size, so these vary independently. For a hash from 0 to 1 the distance runs from 75 to 875,
    /// which keeps the yard itself clear. The power draws trees inwards: 0.25 becomes 0.125, a
    /// distance of 175 instead of 275.
    /// </summary>
    private static IEnumerable<MeshInstance> Wood() => Enumerable.Range(0, 500).Select(i =>
    {
        var place = Rotations.Yaw(Noise.Hash(i, 1) * 360).Rotate(Vector3.UnitZ) * (75 + MathF.Pow(Noise.Hash(i, 2), 1.5f) * 800);
        return new MeshInstance(place, Noise.Hash(i, 3) * 360, 0.7f + Noise.Hash(i, 4) * 0.7f);
    });
}
