using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Tells the shaders of the cab's windows how far the wipers have cleared them and how the wind slants the drops.</summary>
internal sealed class WetGlass
{
    private static readonly ShaderSlot Rotation = "_Rotation";
    private static readonly ShaderSlot RotationRight = "_RotationRight";
    private static readonly ShaderSlot Revert = "_Revert";

    private readonly Material frontGlass;
    private readonly Material sideGlass;
    private float sideRotation;

    /// <summary>1 right after a stroke, 0 once the water is back.</summary>
    private float wiperRevert;
    private bool wasWiping;

    private WetGlass(Material front, Material side)
    {
        (frontGlass, sideGlass) = (front, side);
        ShowWiped(0);
    }

    public static WetGlass? Of(Node truck) =>
        truck.Find<Renderer>("Interior/RainLow/WindowsFront") is { } front
        && truck.Find<Renderer>("Interior/RainLow/WindowsSide") is { } side
            ? new WetGlass(front.Material, side.Material)
            : null;

    /// <param name="speed">Metres a second.</param>
    public void Step(WiperMotor wipers, float speed, float revertSpeed)
    {
        var isWiping = wipers.Phase == WiperPhase.Outward;
        wiperRevert = wasWiping && !isWiping ? 1 : wiperRevert - revertSpeed * Time.Delta;
        wiperRevert = wiperRevert < 0.02f ? 0 : wiperRevert;
        wasWiping = isWiping;
        ShowWiped(isWiping ? 2 * wipers.Stroke : 0);

        sideRotation = Calc.Lerp(sideRotation, speed / 140, Time.Delta * 0.05f);
        sideGlass.SetFloat(Rotation, sideRotation);
    }

    private void ShowWiped(float wiperRotation)
    {
        frontGlass.SetFloat(Rotation, wiperRotation);
        frontGlass.SetFloat(RotationRight, wiperRotation * 0.75f);
        frontGlass.SetFloat(Revert, wiperRevert);
    }
}
