/*
 * Draws a small top view of the plate and kingpin, and makes the couple button usable only while
 * the gap allows coupling. The trailer's AidCoupling calls Follow in a frame whose gap is under 10
 * m and Shrink in one beyond it; each moves the sizes by one frame's step, then renders. Follow
 * opens the picture through Show on an approach, and Shrink closes it once it has dwindled. While
 * plateIsShown is false, neither renders.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>
/// The fifth wheel and the kingpin seen from above: a small stage of its own, whose picture the interface shows. Its camera draws
/// only when asked, so the picture is drawn anew in each frame that changes it.
/// </summary>
internal sealed class CouplingIndicator
{
    private const float Vanished = 0.1f;

    private static readonly Color Green = new(0.2f, 0.85f, 0.35f);
    private static readonly Color Red = new(0.95f, 0.2f, 0.18f);

    private readonly Node stage;
    private readonly Node plate;
    private readonly Node pin;
    private readonly Node picture;
    private readonly Camera camera;
    private readonly Button couple;
    private readonly Material plateMaterial;
    private bool plateIsShown;
    private float plateSize;
    private float pinSize = 0.2f;

    public CouplingIndicator()
    {
        stage = Scene.Require("Misc").Require("UIRender/PlateRender");
        plate = stage.Require("Plate");
        pin = plate.Require("Pin");
        camera = stage.Require<Camera>("Camera");
        plateMaterial = plate.Require<MeshRenderer>("Plate").Material;
        picture = Scene.Require("UI").Require("Other/TrailerPlate");
        couple = picture.Require<Button>("Connect");
    }

    public void Follow(in CouplingGap gap)
    {
        // The approach is tested only while the plate is hidden, so a truck that swings out of the
        // angle later keeps its picture.
        if (!plateIsShown && gap.IsApproach)
            Show(true);

        // White at 2 m, halfway to red at 4.5 m.
        plateMaterial.Color = gap.canConnect ? Green : Color.Lerp(Color.White, Red, (gap.distance - 2) / 5);
        couple.Interactable = gap.canConnect;
        if (!plateIsShown)
            return;

        Resize(1, rate: 2);
        // The goal falls from 1 at no gap to 0.2 at 8 m and beyond; 3 m gives 0.7.
        pinSize = Calc.Lerp(pinSize, 1 - Math.Clamp(0.1f * gap.distance, 0, 0.8f), 3 * Time.Delta);
        pin.LocalScale = new Vector3(pinSize);
        // The gap runs from kingpin to fifth wheel, so it is negated to place the pin relative to
        // the plate.
        pin.LocalPosition = new Vector3(Math.Clamp(-gap.diff.X, -1.2f, 1.2f), 0.36f, Math.Clamp(-gap.diff.Z, -1.5f, 1.5f));
        camera.Render();
    }

    public void Shrink(float rate)
    {
        if (!plateIsShown)
            return;

        couple.Interactable = false;
        Resize(0, rate);
        // The eased size nears 0 without landing on it, so a threshold has to end the shrinking.
        if (plateSize < Vanished)
            Show(false);
        else
            camera.Render();
    }

    public void Show(bool show)
    {
        stage.Active = plate.Active = plateIsShown = show;
        picture.Active = show && !SceneRegistry.cameraController.mouseOrbit.startAnimation;
    }

    private void Resize(float goal, float rate)
    {
        plateSize = Calc.Lerp(plateSize, goal, rate * Time.Delta);
        plate.LocalScale = new Vector3(MathF.Max(plateSize, 0.001f));
    }
}
