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

    /// <summary>How far the glass is turned towards the cab, degrees, so that the driver sees along the trailer's side.</summary>
    private const float AimedIn = 25;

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
            glass.Add(new MeshRenderer(PlanarMirror.Pane(Mirrors.MainGlass), new Material($"{node.Name} mirror", "Mirror")
            {
                Texture = picture,
            })
            { Shadows = ShadowCasting.Off });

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
