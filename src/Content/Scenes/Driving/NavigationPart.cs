using FifthWheel.Content.Layouts;
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The navigation map in the top left corner, and the camera that draws it.</summary>
public sealed class NavigationPart : IDrivingScenePart
{
    private const float Width = 300;
    private const float Height = 262;
    private const float FieldOfView = 50;
    private const float Behind = 130;
    private const float Above = 210;

    /// <summary>The camera is lifted by this much after aiming, so that more of the picture shows the road ahead.</summary>
    private const float Lift = 55;

    /// <summary>
    /// The picture of the map, which the cab's own screen shows too. It has the pixels that the panel covers on a screen of
    /// the reference size: more would be shaded only to be thrown away, each frame that the map is drawn.
    /// </summary>
    public static RenderTexture Picture { get; } = new("Navigation", (int)Width, (int)Height) { Samples = 4 };

    public void AddTo(SceneDraft scene)
    {
        var camera = new Camera
        {
            Target = Picture,
            FieldOfView = FieldOfView,
            Near = 20,
            Far = 1200,
            CullingMask = LayerMask.Of(Layers.Navigation),
            // The land; the towns, the water and the roads are drawn over it.
            Background = Color.Hex(0x2E3D31),
            PostProcessing = false,
            Shadows = false,
            Fog = false,
            DetailFollowsPicture = false,
        };
        scene.Ensure("Misc/Other/NavCam").With(camera, new NavigationCamera { distance = Behind, height = Above, offset = -Lift });
        scene.Require("UI/Other").AddChild(Display());
    }

    private static Node Display()
    {
        var halfView = new Vector2(Behind, Above).Length() * MathF.Tan(FieldOfView / 2 * Calc.DegreesToRadians);
        var truckY = -Lift / halfView * Height / 2;
        return Group("Navigation",
                Photo("Map", Theme.PanelRadius).Set<RawImage>(image => image.Texture = Picture),
                Shape("Halo", Shapes.Glow, Theme.Backdrop).At(Align.Center, 0, truckY, 64, 64),
                Icon("Truck", IconKind.Navigation, Theme.Bright).At(Align.Center, 0, truckY, 34, 34))
            .Edged(Theme.PanelRadius)
            .At(Align.TopLeft, 16, 16, Width, Height)
            .PivotedAt(Align.Center);
    }
}
