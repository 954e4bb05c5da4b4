/*
 * Lays a tram line around a closed loop: a shelter at the stop, the track with its poles and wire,
 * and three cars handed to a MapFollowLine. Each car is a kinematic body with a spline of its own,
 * one lap long, that begins at the car's place at the stop. Build finds the lead car again by the
 * node name that Car gives it. CarLength sets the spacing, the bodies, the shelter's place and the
 * cab details, so they change together.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Props;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Content.Map.Cities;

/// <summary>A tram on a closed loop, with its rails, its wire and the stop at which each lap ends.</summary>
internal static class Tramway
{
    private const int Cars = 3;
    private const float CarLength = 8.4f;
    private const float WireHeight = 5.6f;
    private const float Speed = 7;

    public static void Build(Construction site, Centreline loop, uint colour, Random random)
    {
        Track(site, loop);
        var stop = loop.Start;
        // This is beside the middle car, since the lead car stands at the loop's start and the
        // next one a car length behind.
        using (site.At(stop.Point(-3.2f, 0, -CarLength), stop.Yaw - 90))
            StreetProps.Shelter(site.Detail, random);

        var line = site.Attach(new Node("Tram"), default);
        var service = line.Add(new MapFollowLine { speed = Speed });
        for (int car = 0; car < Cars; car++)
        {
            // Each car has the loop to itself from its own place at the stop, so all end their lap together, where they began.
            float start = loop.Length - car * CarLength;
            // The modulo wraps stations past the end. On a 400 m loop car 1 starts at 391.6 and
            // runs to 791.6, which is 391.6 again; car 0 starts at 400, which wraps to 0.
            RoadFrame[] lap =
                [.. Centreline.Divide(start, start + loop.Length, 6).Select(station => loop.At(station % loop.Length))];
            var spline =
                Spline.Through(line.AddChild($"Lap{car}"), [.. lap.Select(at => at.Position)], [.. lap.Select(at => at.Forward)]);
            var body = line.AddChild(Car(car, Finish.Gloss(colour)));
            body.LocalPose = new Pose(lap[0].Position, lap[0].Yaw);
            service.items.Add(new MapFollowLine.LineItem(body.Add(new SplineController { Spline = spline }), 0));
        }

        // The trigger reaches from 4 m behind the lead car's centre to 12 m ahead of it, about 7 m
        // past its nose.
        line.Require("Car0").AddChild("Blocking", new Vector3(0, 1.5f, 4))
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(3.4f, 3, 16) }, new MapFollowLineCollider());
    }

    private static void Track(Construction site, Centreline loop)
    {
        Vector3[] path = [.. loop.Points.Skip(1)];
        site.Ground.With(Finishes.Of(0x6B6863, Pattern.Slabs))
            .Ribbon(Outline.Of((-1.5f, 0.02f), (1.5f, 0.02f)), path, closed: true);
        // The rails lie 2 cm above the slabs, so the surfaces don't coincide.
        foreach (float rail in (float[])[-0.72f, 0.72f])
            site.Detail.With(Finish.Steel).Ribbon(Outline.Of((rail - 0.05f, 0.04f), (rail + 0.05f, 0.04f)), path, closed: true);

        RoadFrame[] poles = [.. Centreline.Divide(0, loop.Length, 16).Skip(1).Select(loop.At)];
        // The wire runs straight from pole to pole, so their spacing decides how closely it
        // follows the curves.
        site.Detail.With(Finishes.Iron)
            .Tube([.. poles.Select(pole => pole.Point(0, WireHeight))], 0.015f, sides: 3, closed: true);
        foreach (var pole in poles)
        {
            using var frame = site.At(pole.Position, pole.Yaw);
            site.Detail.Tube(
                Polyline.Of((-2.2f, 0, 0), (-2.2f, WireHeight + 0.5f, 0), (0.2f, WireHeight + 0.05f, 0)), 0.06f, sides: 4);
        }
    }

    private static Node Car(int index, Finish livery)
    {
        var mesh = new MeshBuilder();
        bool isEnd = index is 0 or Cars - 1;
        // The last car is turned round, so its nose and lamps point backwards. The collider below
        // isn't turned with the mesh and needn't be, as it is the same at both ends.
        using (mesh.At(default, yaw: index == Cars - 1 ? 180 : 0))
        {
            Shell(mesh, livery, isEnd);
            if (isEnd)
                Cab(mesh, Finish.Glowing(index == 0 ? 0xFFF4DCu : 0xE02A1Cu));
            else
                mesh.With(Finishes.Iron).Tube(Polyline.Of((0, 3.5f, 0.8f), (0, 4.5f, -0.7f), (0, WireHeight, 0.5f)),
                    0.04f, sides: 4).Box(new(0, WireHeight, 0.5f), new(1.4f, 0.05f, 0.2f));
        }

        var box = new BoxCollider { Center = Vector3.UnitY * 1.9f, Size = new Vector3(2.3f, 3, CarLength - 0.6f) };
        return new Node($"Car{index}").With(BuildingMaterial.Draw(mesh, "TramCar"), new RigidBody { IsKinematic = true }, box);
    }

    private static void Shell(MeshBuilder mesh, Finish livery, bool hasNose)
    {
        // Bodies are 7.8 m long at a spacing of 8.4 m, which leaves 0.6 m between cars. The iron
        // box at the rear reaches 0.65 m past the body and so bridges that gap.
        const float Half = CarLength / 2 - 0.3f;
        var plan = hasNose
            ? Outline.Of((-1.15f, -Half), (1.15f, -Half), (1.15f, Half - 0.6f), (0.95f, Half + 0.3f),
                (0.5f, Half + 0.7f), (-0.5f, Half + 0.7f), (-0.95f, Half + 0.3f), (-1.15f, Half - 0.6f))
            : FloorPlan.Centred(2.3f, 2 * Half);
        mesh.With(Finishes.Iron).Extrude(plan.Inset(0.15f), Axis.Y, 0.1f, 0.4f)
            .Box(new(0, 1.8f, -Half - 0.2f), new(2.05f, 2.7f, 0.9f));
        mesh.With(livery).Extrude(plan, Axis.Y, 0.35f, 1.3f, bevel: 0.04f);
        mesh.With(Finish.Gloss(0xE9E4D4)).Extrude(plan, Axis.Y, 2.65f, 3.25f, bevel: 0.16f);
        mesh.Storeys(plan.Inset(0.03f), 1.3f, 2.8f, new Facade(Finish.Gloss(0xE9E4D4), Pattern.Carriage, Bay: 1.5f), 1);
        mesh.With(Finishes.Zinc).Box(new(0, 3.35f, -0.4f), new(1.5f, 0.35f, 3.6f), bevel: 0.1f);
    }

    private static void Cab(MeshBuilder mesh, Finish lamps)
    {
        // Must match the tip of the nose that Shell draws: 3.9 + 0.7 = 4.6 m.
        const float Nose = CarLength / 2 + 0.4f;
        mesh.Mirrored(() => mesh.With(lamps).Box(new(0.36f, 0.85f, Nose), new(0.22f, 0.14f, 0.06f)));
        mesh.With(Finish.DarkGlass).Box(new(0, 2.93f, Nose - 0.03f), new(0.95f, 0.34f, 0.1f));
        // Turned round to be read from ahead, and 2 cm in front of the glass so that it isn't
        // buried in it.
        using (mesh.At(new Vector3(0, 2.93f, Nose + 0.04f), yaw: 180))
            mesh.With(Finish.Glowing(0xFFB43A)).Text("1 RING", 0.17f);
    }
}
