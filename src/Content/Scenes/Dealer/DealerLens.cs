using FifthWheel.Game.Dealer;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Scenes.Dealer;

/// <summary>Fits the field of view to the room that each view's panels leave for the truck.</summary>
internal sealed class DealerLens(Configure conf) : Component
{
    private const float Browsing = 28.5f, Customizing = 37, CloseUp = 46;

    private Camera camera = null!;
    private float fieldOfView = Browsing;

    protected override void OnCreate() => camera = Node.Require<Camera>();

    protected override void OnLateUpdate()
    {
        var wanted = conf.cam.barOrbit ? CloseUp : conf.isInCustomize ? Customizing : Browsing;
        fieldOfView = Calc.Lerp(fieldOfView, wanted, (conf.cam.barOrbit ? 20 : 3) * Time.Delta);

        // A narrow window shrinks the interface to fit its width, and the truck shrinks with it.
        var narrowness = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y * Display.Size.Y / Display.Size.X;
        var halfHeight = MathF.Tan(fieldOfView / 2 * Calc.DegreesToRadians) * MathF.Max(narrowness, 1);
        camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Calc.RadiansToDegrees;
        camera.DetailScale = LensDetail.For(camera.FieldOfView);
    }
}
