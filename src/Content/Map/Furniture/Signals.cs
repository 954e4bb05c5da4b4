/*
 * Builds a junction's signals from fixed geometry for masts, housings and dark glass, and from
 * nodes that can be switched on and off. Build moves the site's frame to the stop line of each arm
 * that is not a drive and has Approach raise one light there; in that frame x runs to the right
 * and z into the junction. Approach hands the lit lamps from Lamps and Figure, along with the
 * barrier, to a TrafficLight, and Build gathers these in one TrafficLights node.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Furniture;

/// <summary>
/// The traffic lights of a junction: a mast over each way in, and the barriers and zones that the traffic obeys.
/// </summary>
internal static class Signals
{
    /// <summary>How far before the junction's edge the stop line lies.</summary>
    private const float StopLine = 6;

    /// <summary>
    /// The mast stands beyond the stop line, where a driver who waits there can still see it from under his roof.
    /// </summary>
    private const float MastBeyondLine = 6.5f;

    /// <summary>
    /// Places both the dark glass in Housing and the lit lenses in Approach, so the two stay in
    /// line: red 0.36 above the head's middle, yellow on it, green 0.36 below.
    /// </summary>
    private const float LensSpacing = 0.36f;

    /// <summary>
    /// Shared by all lamps. The meshes below are white, so each renderer's tint alone decides the
    /// colour.
    /// </summary>
    private static readonly Material Lens = new Material("SignalLens", "Unlit").With("_GlowStrength", 2.5f);
    private static readonly Mesh Round = Face(mesh => mesh.Polygon(Outline.Circle(0.14f, 10).Placed(Axis.Z, 0), -Vector3.UnitZ));
    private static readonly Mesh Standing = Face(mesh => mesh.Icon(IconKind.HumanMale, 0.26f));
    private static readonly Mesh Walking = Face(mesh => mesh.Icon(IconKind.Walk, 0.26f));

    /// <summary>Each way in has its own green, so nobody turns across oncoming traffic.</summary>
    public static void Build(Construction site, Junction junction)
    {
        var lights = new TrafficLights();
        foreach (var arm in junction.Arms.Where(arm => arm.Road.Profile != RoadProfile.Drive))
        {
            // The mouth faces into the junction, so the negative distance steps back along the
            // road. The frame is undone before the next arm is built.
            using (site.At(arm.Mouth.Point(0, 0, -StopLine), arm.Mouth.Yaw))
                lights.lightGroup.Add(new TrafficLights.TrafficLightGroup([Approach(site, arm.Road.Profile)]));
        }

        // The arms' frames are closed by now, so the junction's position is not taken relative to
        // one of them.
        site.Attach(new Node("TrafficLights").With(lights), junction.Position.AtHeight(0));
    }

    /// <summary>Described from the middle of the road at the stop line, looking into the junction.</summary>
    private static TrafficLights.TrafficLight Approach(Construction site, RoadProfile profile)
    {
        // The line lies 6 before the junction's edge and the mast 6.5 beyond the line, so it
        // stands 0.5 inside the edge.
        var foot = new Vector3(profile.HalfWidth + 1.2f, 0, MastBeyondLine);
        var overhead = new Vector3(profile.CarriagewayMiddle, 5.9f, MastBeyondLine - 0.25f);
        Vector3[] heads = [overhead, foot + new Vector3(0, 3.1f, -0.3f)];
        var mesh = site.Body.With(Finishes.Zinc);
        mesh.Tube(new[] { foot, foot.WithY(6.1f), new(overhead.X - 0.4f, 6.3f, foot.Z) }.Rounded(1.2f), 0.11f, sides: 6);
        site.ObstructPost(foot.X, foot.Z);
        foreach (var head in heads)
            Housing(site, head);
        var walkers = foot + new Vector3(-0.3f, 2.3f, 0);
        site.Detail.With(Finishes.Iron).Box(walkers + Vector3.UnitX * 0.11f, new(0.2f, 0.7f, 0.32f));

        // Attached at the frame's origin, so that its children can use the same coordinates as the
        // mast's geometry.
        var signal = site.Attach(new Node("Signal"), default);
        // Leaves 0.3 free at either side: two lanes of 3.5 give a width of 6.4. The barrier fills
        // 0.25 to 0.75 past the line, while the red light zone covers the 30 before it.
        var lanes = new Vector3(profile.Lanes * profile.LaneWidth - 0.6f, 3, 0.5f);
        var barrier = signal.AddChild("TrafficLight", new Vector3(profile.CarriagewayMiddle, 1.5f, 0.5f));
        barrier.Layer = Layers.TrafficLight;
        barrier.With(new BoxCollider { IsTrigger = true, Size = lanes }, new SignalBarrier());
        signal.AddChild("RedLightZone", new Vector3(profile.CarriagewayMiddle, 1.5f, -15))
            .With(new BoxCollider { IsTrigger = true, Size = lanes with { Z = 30 } }, new TrafficLightCollider());

        return new TrafficLights.TrafficLight(signal, new TrafficLights.TrafficLightProps(
            red: Lamps(signal, "Red", heads, LensSpacing, Color.Hex(0xFF2412)),
            yellow: Lamps(signal, "Yellow", heads, 0, Color.Hex(0xFFA800)),
            green: Lamps(signal, "Green", heads, -LensSpacing, Color.Hex(0x16E888)),
            redPed: Figure(signal, "RedPed", Standing, walkers + Vector3.UnitY * 0.16f, Color.Hex(0xFF2412)),
            greenPed: Figure(signal, "GreenPed", Walking, walkers - Vector3.UnitY * 0.16f, Color.Hex(0x16E888)),
            obs: barrier,
            obsPosition: barrier.LocalPosition));
    }

    private static void Housing(Construction site, Vector3 head)
    {
        site.Body.With(Finishes.Iron.Shaded(0.7f)).Box(head + Vector3.UnitZ * 0.12f, new(0.62f, 1.36f, 0.16f));
        site.Detail.With(Finishes.White).Box(head + Vector3.UnitZ * 0.14f, new(0.74f, 1.48f, 0.04f));
        for (int lens = -1; lens <= 1; lens++)
        {
            var middle = head + Vector3.UnitY * lens * LensSpacing;
            // The glass lies 0.015 in front of the housing's face and 0.025 behind the lit lens,
            // so no two surfaces share a plane and flicker.
            site.Fine.With(Finish.Gloss(0x34383A))
                .Polygon(Outline.Circle(0.14f, 8).Moved(middle.X, middle.Y).Placed(Axis.Z, middle.Z + 0.025f), -Vector3.UnitZ);
            site.Fine.With(Finishes.Iron).Box(middle + new Vector3(0, 0.16f, -0.07f), new(0.32f, 0.02f, 0.24f));
        }
    }

    private static Node Lamps(Node signal, string name, Vector3[] heads, float lift, Color color)
    {
        // One parent holds this colour's lens in every head, so a single Active flag switches them
        // together. It starts dark.
        var lamps = signal.AddChild(name);
        lamps.Active = false;
        foreach (var head in heads)
        {
            lamps.AddChild("Lens", head + Vector3.UnitY * lift)
                .Add(new MeshRenderer(Round, Lens) { Tint = color, Shadows = ShadowCasting.Off, MaxDistance = 400 });
        }

        return lamps;
    }

    private static Node Figure(Node signal, string name, Mesh figure, Vector3 position, Color color)
    {
        var lamp = signal.AddChild(name, position)
            .With(new MeshRenderer(figure, Lens) { Tint = color, Shadows = ShadowCasting.Off, MaxDistance = 60 });
        // Drawn facing -z, the figure is turned a quarter to face the road, with its iron box
        // behind it.
        lamp.LocalRotation = Rotations.Yaw(90);
        lamp.Active = false;
        return lamp;
    }

    private static Mesh Face(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder().With(Finish.Glowing(0xFFFFFF));
        draw(mesh);
        return mesh.ToMesh("SignalLens");
    }
}
