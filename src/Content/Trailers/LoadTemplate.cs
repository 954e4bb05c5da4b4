using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trailers;

internal static class LoadTemplate
{
    /// <summary>The collider keeps this far above the deck, clear of a truck's tail under a gooseneck.</summary>
    private const float ColliderFoot = 0.45f;

    /// <summary>The chase camera's eye as a load on the middle of a full-length deck sees it.</summary>
    private static readonly Vector3 ChaseEye = TrailerTemplate.ChaseEye(13.6f) - new Vector3(0, TrailerDesign.Floor, -6.8f);

    public static Node Build(Freight load)
    {
        var mesh = new MeshBuilder { FinestBevel = TrailerTemplate.FinestBevel };
        load.Model!(mesh);
        mesh.OrderFaces(centre => Vector3.DistanceSquared(centre, ChaseEye));
        var (low, high) = (mesh.Bounds.Min.WithY(ColliderFoot), mesh.Bounds.Max);
        var colors = Array.ConvertAll(load.Colors, rgb => Color.Hex(rgb));
        var material = new Material(load.Name, TrailerTemplate.BodyShader) { Color = colors.FirstOrDefault(Color.White) };
        return new Node(load.Name) { Layer = Layers.Trailer }.With(
            new MeshRenderer(mesh.BakeOcclusion(reach: 0.5f, strength: 0.6f, groundHeight: 0).ToMesh(load.Name), material),
            new BoxCollider { Center = (low + high) / 2, Size = high - low, Material = PhysicsMaterial.Metal, TripsTriggers = false },
            new CargoInfo { material = material, colors = colors });
    }
}
