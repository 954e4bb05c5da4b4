using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Badge;

/// <summary>
/// Draws the rank badge for the pause menu and the result panel, and lets a pointer tilt and tap it. It runs on real time,
/// one movement at a time, and draws only while one is under way.
/// </summary>
public sealed partial class RanksCamera : Component
{
    /// <summary>The model's yaw at rest, which shows a little of its edge.</summary>
    private const float RestYaw = 78.08f;

    /// <summary>Scale, yaw and roll of whatever pops up, over its growth from 0 to 1.</summary>
    public Curve curve = Curve.Constant(1), rotateCurve = Curve.Constant(RestYaw), rotateCurveY = Curve.Constant(0);

    public BadgeModel model = null!;
    public AudioSource metal = null!;

    private bool isPauseMenu = true;
    private int level = 1;
    private Routine? movement;
    private UiRect picture = null!;
    private Node[] backdrops = [];
    private Vector2 grip;
    private Vector2 tilt;
    private bool move;

    /// <summary>The opening or a level-up is playing, and the badge does not answer the pointer.</summary>
    private bool animate;

    private static Node Stage => Scene.Require("Misc").Require("UIRender/RankRender");

    public static void Show(bool isPauseMenu)
    {
        Stage.Require<RanksCamera>("Camera").isPauseMenu = isPauseMenu;
        Stage.Active = true;
    }

    public static void Hide() => Stage.Active = false;

    public void Pointer(bool isDown, Vector2 position)
    {
        if (isDown)
            (grip, move) = (position, false);
        else if (!animate)
            Play(move ? Ease(Vector2.Zero, 0, rate: 10) : Click(position - picture.ScreenPosition));
    }

    public void Drag(Vector2 position)
    {
        move |= position != grip;
        if (animate || !move)
            return;

        movement?.Stop();
        var way = position - grip;
        Pose(Vector2.Clamp(new Vector2(way.X * -0.15f, way.Y * 0.07f), new Vector2(-70, -40), new Vector2(90, 40)), 0);
        Render();
    }

    protected override void OnEnable()
    {
        var panel = Scene.Require("UI").Require(isPauseMenu ? "Pause/Main/Right" : "Job/Complete/Panel");
        picture = panel.Require<UiRect>("RankBadge");
        backdrops = [.. panel.Children.Where(child => child.Name is "BadgeShadow" or "BadgeLight")];
        level = Prefs.Level;
        model.SetLevel(level);
        Play(Open());
    }

    private static float Approach(float value, float target, float rate) => Calc.Lerp(value, target, rate * Time.RealDelta);

    private void Play(IEnumerable<Wait> steps)
    {
        movement?.Stop();
        movement = StartRoutine(Drawn());

        IEnumerable<Wait> Drawn()
        {
            foreach (var wait in steps)
            {
                Render();
                yield return wait;
            }

            Render();
        }
    }

    private void Render() => Node.Require<Camera>().Render();

    private IEnumerable<Wait> Open()
    {
        animate = true;
        ResetParts();
        Pose(Vector2.Zero, 0);
        for (var scale = 0f; scale <= 0.995f; scale = Approach(scale, 1, 3))
        {
            PopUp(model.Node, scale, withBackdrops: true);
            yield return Wait.NextFrame;
        }

        PopUp(model.Node, 1, withBackdrops: true);
        animate = false;
    }

    /// <summary>The badge gives way where it was tapped, and springs back.</summary>
    private IEnumerable<Wait> Click(Vector2 offset)
    {
        metal.Play();
        var pushed = new Vector2(Math.Clamp(-offset.X, -50, 70), Math.Clamp(offset.Y, -30, 30));
        return Ease(pushed, 0.7f, rate: 27).Concat(Ease(Vector2.Zero, 0, rate: 20));
    }

    private IEnumerable<Wait> Ease(Vector2 toTilt, float toDepth, float rate)
    {
        while (Vector2.Distance(tilt, toTilt) >= 0.2f)
        {
            Pose(Calc.Lerp(tilt, toTilt, rate * Time.RealDelta), Approach(model.Node.LocalPosition.Z, toDepth, rate));
            yield return Wait.NextFrame;
        }

        Pose(toTilt, toDepth);
    }

    private void Pose(Vector2 newTilt, float depth)
    {
        tilt = newTilt;
        model.Node.LocalPosition = new Vector3(0, 0, depth);
        model.Node.EulerAngles = new Vector3(0, RestYaw + tilt.X, tilt.Y);
    }

    private void PopUp(Node part, float growth, float size = 1, float spin = 0, bool withBackdrops = false)
    {
        var scale = new Vector3(curve.Evaluate(growth));
        part.LocalScale = scale * size;
        part.EulerAngles = new Vector3(spin, rotateCurve.Evaluate(growth), rotateCurveY.Evaluate(growth));
        foreach (var backdrop in withBackdrops ? backdrops : [])
            backdrop.LocalScale = scale;
    }
}
