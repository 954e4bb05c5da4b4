/*
 * Builds each roadside post once, when the static fields initialise, by running a delegate on a
 * fresh MeshBuilder through Make. Stake gives them all a square shaft that starts 0.4 below the
 * origin, so a post set on uneven ground shows no gap.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Roads;

/// <summary>
/// The small things that line a road, each with the distance up to which it is drawn. Traffic passes them along +z.
/// </summary>
internal static class RoadsideModels
{
    public static readonly MeshLevel RailPost =
        Make("RailPost", upTo: 90, mesh => Stake(mesh.With(RoadFinishes.Galvanised.Shaded(0.8f)), 0.06f, 0.74f));

    public static readonly MeshLevel FencePost =
        Make("FencePost", upTo: 130, mesh => Stake(mesh.With(RoadFinishes.Timber), 0.07f, 1.35f));

    public static readonly MeshLevel Baluster = Make("Baluster", upTo: 90, mesh => Stake(mesh.With(Bridges.Railing), 0.035f, 1.3f));

    public static readonly MeshLevel ReflectorPost = Make("ReflectorPost", upTo: 260, mesh =>
    {
        Stake(mesh.With(Finish.Satin(0xF0F0EA)), 0.065f, 1.1f);
        mesh.With(Finish.Plastic).Box(new(0, 0.84f, 0), new(0.14f, 0.26f, 0.14f));
        // The box is 0.15 deep against the 0.14 of the dark band, so it stands 0.005 proud on the
        // two faces across z and stays buried at the sides.
        mesh.With(Finish.Glowing(0xFFF1D0, 0.25f)).Box(new(0, 0.84f, 0), new(0.055f, 0.18f, 0.15f));
    });

    private static void Stake(MeshBuilder mesh, float halfWidth, float height) =>
        mesh.Block(new(-halfWidth, -0.4f, -halfWidth), new(halfWidth, height, halfWidth));

    private static MeshLevel Make(string name, float upTo, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        return new MeshLevel(mesh.ToMesh(name), upTo);
    }
}
