using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

/// <summary>Sweeps a bar across its track again and again, for a wait of unknown length. It moves while the game is paused.</summary>
public sealed class LoadBarAnimate : Component
{
    private const float Reach = 400;

    private UiRect bar = null!;
    private float pos;

    protected override void OnEnable() => (bar, pos) = (Node.Rect(), -Reach);

    protected override void OnUpdate()
    {
        // Aiming beyond the end makes it slow down without ever crawling.
        pos = Calc.Lerp(pos, Reach * 1.5f, 0.5f * Time.PhysicsStep);
        bar.AnchoredPosition = new Vector2(pos, 0);
        if (pos > Reach)
            pos = -Reach;
    }
}
