namespace FifthWheel.Game.World.Props;

/// <summary>Keeps an icon of the navigation map turned towards the navigation camera.</summary>
public sealed class MapIconLookAt : Component
{
    private const float TurnSeconds = 0.5f;

    private Node? target;
    private float time;

    protected override void OnFirstFrame() => target = Scene.Find("Misc/Other")?.Find("NavCam");

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= TurnSeconds || !target.Exists())
            return;

        Node.LookAt(target.Position);
        time = 0;
    }
}
