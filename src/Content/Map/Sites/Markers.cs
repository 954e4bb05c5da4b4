/*
 * Makes the signs that mark places for the driver: badges, outlines on the ground and map icons.
 * Every call returns a new node for the caller to place, while the coin mesh behind badges and
 * icons is built once per badge and shared, as is the outlines' material. A spot combines an
 * outline with a spinning badge as its child; DeliveryBay puts the same pieces together in its own
 * way.
 */
using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Props;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Sites;

/// <summary>What a place offers, as the driver is shown it.</summary>
public sealed record Badge(IconKind Icon, uint Rgb)
{
    public static readonly Badge Job = new(IconKind.PackageVariantClosed, 0xF29A12);
    /// <summary>
    /// Has the same colour as Job, so the icon alone tells them apart; the arrow in MapPointsPack
    /// takes its colour from here too.
    /// </summary>
    public static readonly Badge Trailer = new(IconKind.TruckTrailer, 0xF29A12);
    public static readonly Badge Delivery = new(IconKind.FlagCheckered, 0x2FB457);
    public static readonly Badge Fuel = new(IconKind.GasStation, 0x19A974);
    public static readonly Badge Repair = new(IconKind.Wrench, 0xE5532D);
    public static readonly Badge Sleep = new(IconKind.Bed, 0x5B6CF0);
    public static readonly Badge Wash = new(IconKind.CarWash, 0x1AA7DC);
    public static readonly Badge Garage = new(IconKind.GarageVariant, 0xA65CD8);
}

/// <summary>
/// The signs that the game lays over the world: spinning badges, glowing outlines and icons for the navigation map.
/// </summary>
public static class Markers
{
    /// <summary>
    /// Also drives the arrow in MapPointsPack, so a change here alters both.
    /// </summary>
    internal static readonly Curve Spin = Curve.Linear((0, 0), (0.99f, 1));
    /// <summary>
    /// Badge is a record and compares by value, so two badges with equal icon and colour share one
    /// mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<Badge, Mesh> Coins = new();
    private static readonly Material Shine = new Material("MarkerShine", "Transparent");

    /// <summary>A badge that spins above a glowing frame on the ground.</summary>
    /// <param name="size">Of the frame, across and along.</param>
    public static Node Spot(string name, Badge badge, Vector2 size)
    {
        var spot = Outlined(name, badge, Outline.Rectangle(size.X, size.Y, 1.2f), closed: true);
        // The coin's radius is 1.1, so its lower edge is 1.8 m up, clear of the curtain, which
        // ends at 0.94.
        spot.AddChild(Spinning("Badge", badge)).LocalPosition = Vector3.UnitY * 2.9f;
        return spot;
    }

    public static Node Spinning(string name, Badge badge) =>
        new Node(name).With(new MeshRenderer(CoinOf(badge), Materials.Unlit) { Shadows = ShadowCasting.Off, MaxDistance = 300 },
            new MapIconAnimation(Spin, makesWayForCamera: true));

    /// <summary>A line on the ground with a low curtain of light rising from it.</summary>
    public static Node Outlined(string name, Badge badge, Vector2[] line, bool closed = false, float ground = 0.04f)
    {
        const float CurtainHeight = 0.9f;
        // The flat line becomes a path at the given height in the node's space. The default lifts
        // it just off the ground; DeliveryBay passes -0.15 for nodes that stand at 0.2, which
        // comes to 0.05.
        var path = line.Placed(Axis.Y, ground);
        var mesh = new MeshBuilder().With(Finish.Glowing(badge.Rgb, 0.12f).WithAlpha(0.55f));
        // The curtain has points only at its foot and its top: the foot gets 1 and the top 0, so
        // the value runs out upwards. The limit is measured from the ground argument, so it holds
        // for negative heights as well.
        mesh.Ribbon(Outline.Of((0, 0), (0, CurtainHeight)), path, closed).Occlude((point, _) => point.Y > ground + 0.1f ? 0 : 1);
        mesh.With(Finish.Glowing(badge.Rgb, 0.2f)).Ribbon(Outline.Of((-0.11f, 0), (0.11f, 0)), path, closed);
        return new Node(name).With(new MeshRenderer(mesh.ToMesh(name), Shine) { Shadows = ShadowCasting.Off, MaxDistance = 300 });
    }

    /// <summary>Seen by the navigation camera alone.</summary>
    public static Node MapIcon(Badge badge)
    {
        // The scale makes the shared coin 19.8 m across, large enough for the map without a mesh
        // of its own.
        var icon =
            new Node("MapIcon") { Layer = Layers.Navigation, LocalScale = new Vector3(9), LocalPosition = Vector3.UnitY * 18 };
        return icon.With(new MeshRenderer(CoinOf(badge), Materials.Unlit) { Shadows = ShadowCasting.Off }, new MapIconLookAt());
    }

    /// <summary>
    /// The static lambda captures nothing, so a mesh depends on its key alone, as the cache
    /// requires. Threads that race may each build one, but GetOrAdd gives them all the one that was
    /// stored.
    /// </summary>
    private static Mesh CoinOf(Badge badge) => Coins.GetOrAdd(badge, static key =>
    {
        var mesh = new MeshBuilder().With(Finish.Glowing(0xF4F4F0, 0.05f))
            .Cylinder(new(0, 0, -0.07f), new(0, 0, 0.07f), 1.1f, sides: 28);
        // The face is drawn twice, half a turn apart, so the icon reads the right way round from
        // both sides. Rim, disc and icon lie at z = -0.07, -0.1 and -0.13; without these gaps they
        // would flicker.
        return mesh.Around(Axis.Y, 2, () =>
        {
            mesh.With(Finish.Glowing(key.Rgb, 0.05f)).Polygon(Outline.Circle(1, 28).Placed(Axis.Z, -0.1f), -Vector3.UnitZ);
            using (mesh.At(0, 0, -0.13f))
                mesh.With(Finish.Glowing(0xF4F4F0, 0.05f)).Icon(key.Icon, 1.35f);
        }).ToMesh($"{key.Icon}Badge");
    });
}
