using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Game.Cab.Interior;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// Where a cluster stands in the cab and how its dials are turned, in ground space. The needles' frames come with the
/// dashboard; the group that holds them is turned so that every face looks at the driver and every needle sweeps its
/// numbers with its middle upwards.
/// </summary>
public sealed class ClusterFrame
{
    public ClusterFrame(Cockpit cockpit, CabShape shape)
    {
        Cockpit = cockpit;
        Middle = new Vector3(shape.Eye.X, shape.Sill + 0.035f, TruckSpace.Nose - shape.GrilleRake - 0.53f);
        var toEye = Vector3.Normalize(shape.Eye - Middle);
        Face = Rotations.Look(-toEye, Vector3.UnitY);

        // A needle's angle turns it anticlockwise as seen along its +z, so a dial whose angles grow is looked at from its +z.
        var speed = Array.Find(cockpit.Dials, dial => dial.Needle == Needle.Speed)!;
        var (from, to) = speed.Scale.Sweep;
        FacesDriver = to > from;
        var held = FacesDriver ? Rotations.Look(toEye, Vector3.UnitY) : Face;
        var (a, b) = Dashboards.Frame(cockpit.Kind, Needle.Speed);
        NeedleGroup = held * Quaternion.Inverse(Rotations.Euler(a, b, 0));
    }

    public Cockpit Cockpit { get; }

    /// <summary>The middle of the cluster's face.</summary>
    public Vector3 Middle { get; }

    /// <summary>Looks away from the driver: x to his right, y up. Flat things drawn in its plane read rightly.</summary>
    public Quaternion Face { get; }

    /// <summary>The rotation of "Dashboard/Needle", in the space that the dashboard is drawn in.</summary>
    public Quaternion NeedleGroup { get; }

    /// <summary>Whether the dials' +z looks at the driver; otherwise he looks along it.</summary>
    public bool FacesDriver { get; }

    public Vector3 OnFace(Vector2 point, float lift = 0) => Middle + Face.Rotate(new Vector3(point, -lift));

    /// <summary>The plane that a needle turns in: its frame with the needle at angle 0.</summary>
    public Quaternion DialFrame(Needle needle)
    {
        var (a, b) = Dashboards.Frame(Cockpit.Kind, needle);
        return NeedleGroup * Rotations.Euler(a, b, 0);
    }

    /// <summary>Which way a needle points, in its own space, so that the middle of its sweep is upright.</summary>
    public static Vector3 Pointer(Dial dial)
    {
        var (from, to) = dial.Scale.Sweep;
        return Rotations.Euler(0, 0, -(from + to) / 2).Rotate(Vector3.UnitY);
    }

    /// <summary>Where on a dial a value is printed, in ground space, at a share of its radius.</summary>
    public Vector3 Mark(Dial dial, float value, float reach, float lift = 0)
    {
        var frame = DialFrame(dial.Needle);
        var along = Rotations.Euler(0, 0, dial.Scale.AngleOf(value)).Rotate(Pointer(dial)) * dial.Radius * reach;
        var towardsDriver = FacesDriver ? lift : -lift;
        return OnFace(dial.Centre) + frame.Rotate(along + Vector3.UnitZ * towardsDriver);
    }
}
