using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The two main mirrors' glass, each with the camera that draws what it reflects. The cab switches a camera on only while
/// its glass is in sight.
/// </summary>
internal static class MirrorGlass
{
    /// <summary>Slightly convex, as a lorry's mirror is, so that the whole trailer fits.</summary>
    private const float Spread = 1.45f;

    /// <summary>
    /// How far the glass is turned towards the cab, degrees, so that the driver sees along the trailer's side: it takes the
    /// inner third or so of the glass, and the road behind the rest.
    /// </summary>
    public const float AimedIn = 27;

    /// <summary>How far the housing is turned towards the cab, degrees, as the cab's mirrors are built.</summary>
    private const float HousingTurn = 14;

    private static readonly LayerMask Reflected =
        LayerMask.All.Without(Layers.Navigation, Layers.Staging, Layers.Interface, Layers.Vehicle);

    public static void Build(Node mirrors, CabShape shape)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var node = mirrors.AddChild(side < 0 ? "Left" : "Right");
            var facing = Rotations.Yaw(side * AimedIn + 180);
            var centre = TruckSpace.ToTruck(shape.Mirror with { X = side * MathF.Abs(shape.Mirror.X) });
            var glass = node.AddChild("Top", centre + facing.Rotate(Vector3.UnitZ) * 0.024f);
            glass.LocalRotation = facing;

            var picture = new RenderTexture($"{node.Name} mirror", 176, 384) { HighRange = true };
            var reflecting = new Material($"{node.Name} mirror", "Mirror") { Texture = picture };
            glass.Add(new MeshRenderer(PlanarMirror.Pane(Mirrors.MainGlass), reflecting) { Shadows = ShadowCasting.Off });

            // The wide-angle glass below shows the same picture, squeezed as its curve squeezes the view, at no cost of its own.
            var wideFacing = Rotations.Yaw(side * HousingTurn + 180);
            var wide = node.AddChild("Wide", centre - Vector3.UnitY * Mirrors.WideDrop + wideFacing.Rotate(Vector3.UnitZ) * 0.02f);
            wide.LocalRotation = wideFacing;
            wide.Add(new MeshRenderer(PlanarMirror.Pane(Mirrors.WideGlass), reflecting) { Shadows = ShadowCasting.Off });

            var camera = new Camera
            {
                Target = picture,
                OnDemand = true,
                Near = 0.05f,
                Far = 700,
                CullingMask = Reflected,
                Shadows = false,
                PostProcessing = false,
            };
            node.AddChild("Cam").With(camera, new PlanarMirror { Glass = glass, Size = Mirrors.MainGlass, Spread = Spread },
                new DelayedRender());
        }
    }
}
