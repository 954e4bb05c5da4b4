/*
 * Assembles a truck wash as a tree of nodes: the ground with its rails and lettering, the trigger
 * and markers that show where to stop, and the gantry with its brushes and sounds. Build draws the
 * ground first, turns it into the root node and hangs the rest on that. Parts of the parking spot
 * go through Place, which turns them so that their z runs along the truck's x. CleanPark sits on
 * the trigger and CleanTruck on the root.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.Hud.Services.Wash;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Sites;

/// <summary>
/// A gantry wash. The truck drives along +x and stops with its nose at the gantry, which then travels back over it.
/// </summary>
internal static class WashBay
{
    /// <summary>
    /// The number of tufts around a brush; ten stand 36 degrees apart.
    /// </summary>
    private const int Bristles = 10;
    private const float BrushRadius = 0.45f;

    private const float BayLength = 7;
    /// <summary>
    /// From the middle of the bay to the middle of a gantry leg. The rails on the ground use it
    /// too, so the legs stand over them.
    /// </summary>
    private const float HalfSpan = 2.9f;
    private const float Height = 5.6f;

    private static readonly Firm Washers = new("TRUCK WASH", 0x1787B8, IconKind.CarWash);

    public static Node Build()
    {
        var site = new Construction();
        SiteGround.Slab(site, FloorPlan.Between(-16, -4.5f, 4, 4.5f));
        foreach (float z in (float[])[-HalfSpan, HalfSpan])
            site.Detail.With(Finish.Steel).Block(new(-14, 0, z - 0.06f), new(1.5f, 0.06f, z + 0.06f));
        SiteGround.Line(site, Finishes.Iron.In(Pattern.Cladding), new(-13, 0), new(0, 0), 0.5f);
        SiteGround.Word(site, "WASH", -19, 0, 90);
        site.Attach(Markers.MapIcon(Badge.Wash), Vector3.UnitY * 18);

        var wash = site.ToNode("Wash");
        // The bay ends 1.7 m short of the gantry at x = 0, so its middle is at -5.2 and it reaches
        // from -8.7 to -1.7.
        float middle = -1.7f - BayLength / 2;
        // The node's scale multiplies the box, which makes the trigger 2.8 m wide, 6 m high and 7
        // m long. Its middle is at ground level, so half of the height lies below.
        Place(wash, new Node("Collider") { LocalScale = new Vector3(2.8f, 1, BayLength) }, middle)
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(1, 6, 1) }, new CleanPark());
        // Turned and moved, the front bracket ends at x = -1.7 and the rear one at -8.7, exactly
        // the ends of the trigger. A change to one of these offsets has to be matched in the
        // others.
        Place(wash, Markers.Outlined("Front", Badge.Wash, Outline.Of((-1.7f, -1), (-1.7f, 0.3f), (1.7f, 0.3f), (1.7f, -1))), -2);
        Place(wash, Markers.Outlined("Rear", Badge.Wash, Outline.Of((-1.7f, 1), (-1.7f, -0.3f), (1.7f, -0.3f), (1.7f, 1))),
            -1.4f - BayLength);
        var sides = Place(wash, new Node("Mid"), middle);
        foreach (float x in (float[])[-1.7f, 1.7f])
            sides.AddChild(Markers.Outlined("Side", Badge.Wash, [new(x, -1.4f), new(x, 1.4f)]));
        wash.AddChild(Markers.Spinning("WashIcon", Badge.Wash)).LocalPosition = new Vector3(middle, 2.6f, 0);
        wash.AddChild(Gantry());
        return wash.With(new CleanTruck());
    }

    private static Node Gantry()
    {
        // The frame shares one mesh, while the brushes are separate nodes, so they can turn on
        // their own and still travel with the gantry.
        var mesh = new MeshBuilder();
        var cleaner = new Node("Cleaner");
        var washer = cleaner.AddChild("Washer");
        var brushes = cleaner.AddChild("Brushes");
        cleaner.AddChild(Sound("WaterSound", ServiceSounds.WashWater, loop: true));
        cleaner.AddChild(Sound("MachineSound", ServiceSounds.WashMachine, loop: true));
        cleaner.AddChild(Sound("StartSound", ServiceSounds.WashStart, loop: false));
        mesh.With(Washers.Paint).Box(new(0, Height, 0), new(1.7f, 1, 2 * HalfSpan + 0.8f), bevel: 0.12f);
        mesh.With(Finishes.Of(0x2A6FD0, Pattern.Cladding))
            .Cylinder(new(0, Height - 0.8f, -1.9f), new(0, Height - 0.8f, 1.9f), 0.42f);
        using (mesh.At(new Vector3(-0.95f, Height + 0.1f, 0), yaw: 90))
            Washers.Sign(mesh, 1);
        foreach (float z in (float[])[-HalfSpan, HalfSpan])
        {
            // The drawn leg takes its centre and size from the collider, which keeps the two the
            // same.
            var leg = new BoxCollider { Center = new Vector3(0, Height / 2, z), Size = new Vector3(1.5f, Height, 0.7f) };
            washer.Add(leg);
            mesh.With(Finishes.White).Box(leg.Center, leg.Size, bevel: 0.1f)
                .With(Finishes.Hazard).Box(new(0, 0.35f, z), new(2.2f, 0.55f, 0.8f));
            // The factor brings the brushes in from the legs, to z = ±2.09.
            brushes.AddChild(Brush()).LocalPosition = new Vector3(0, 0, z * 0.72f);
        }

        // The mesh is handed over only once the legs are in it.
        washer.Add(BuildingMaterial.Draw(mesh, "WashGantry"));
        return cleaner;
    }

    /// <summary>A standing brush, whose bristles stand out in tufts so that it is seen to turn.</summary>
    private static Node Brush()
    {
        var mesh = new MeshBuilder();
        mesh.With(Finishes.Zinc).Cylinder(new(0, 0.35f, 0), new(0, 4.7f, 0), 0.07f);
        // Six bands of 0.68 m follow one another from 0.5 to 4.58 m, in alternating colours.
        for (int band = 0; band < 6; band++)
        {
            mesh.With(Finishes.Of(band % 2 == 0 ? 0x2A6FD0u : 0xD8DEE4u, Pattern.Cladding));
            mesh.Cylinder(new(0, 0.5f + band * 0.68f, 0), new(0, 1.18f + band * 0.68f, 0), BrushRadius - 0.06f, bevel: 0.06f);
        }

        mesh.With(Finishes.Of(0x1B4FA8, Pattern.Cladding));
        for (int tuft = 0; tuft < Bristles; tuft++)
        {
            // The tufts reach 0.48 m from the axis, 9 cm beyond the bands, whose radius is 0.39.
            using (mesh.At(Vector3.Zero, yaw: tuft * 360f / Bristles))
                mesh.Box(new(0, 2.54f, BrushRadius - 0.04f), new(0.12f, 4.0f, 0.14f), bevel: 0.04f);
        }

        return new Node("Brush").With(BuildingMaterial.Draw(mesh, "WashBrush"));
    }

    private static Node Sound(string name, AudioClip clip, bool loop) => new Node(name).With(new AudioSource
    {
        Clip = clip,
        Loop = loop,
        Spatial = 1,
        MinDistance = 4,
        MaxDistance = 60,
        Group = Sounds.MixerGroups.Environment,
    });

    private static Node Place(Node wash, Node part, float x)
    {
        // The pose sets position and rotation but not scale, so the trigger keeps the size given
        // to it.
        part.LocalPose = new Pose(new Vector3(x, 0, 0), 90);
        return wash.AddChild(part);
    }
}
