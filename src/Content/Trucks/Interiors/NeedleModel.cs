using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>A needle in its own space: it turns about z, lies a little in front of its dial and points along its pointer.</summary>
internal static class NeedleModel
{
    public static Mesh Build(ClusterFrame cluster, Dial dial)
    {
        var mesh = new MeshBuilder();
        var pointer = ClusterFrame.Pointer(dial);
        var lift = (cluster.FacesDriver ? 1 : -1) * 0.004f;
        var r = dial.Radius;
        var needle = Finish.Satin(cluster.Cockpit.Colours.Needle).Tagged((byte)DashboardLamp.Needle);
        using (mesh.At(new Vector3(0, 0, lift), Rotations.Look(pointer, Vector3.UnitZ)))
            mesh.With(needle).Extrude(
                Outline.Of((-r * 0.012f, -r * 0.2f), (r * 0.012f, -r * 0.2f), (r * 0.006f, r * 0.9f), (-r * 0.006f, r * 0.9f)),
                Axis.Y, -0.0006f, 0.0006f);
        var cap = Finish.Satin(0x1C1D20);
        mesh.With(cap).Cylinder(new(0, 0, lift * 0.5f), new(0, 0, lift * 1.6f), r * 0.09f, 16);
        return mesh.ToMesh($"Needle {dial.Needle}");
    }
}
