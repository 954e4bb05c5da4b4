using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Props;

/// <summary>The cars of a tram or a train: they run to the ends of their splines, wait, and start over.</summary>
public sealed class MapFollowLine : Component
{
    private const float BrakingRate = 5;

    private float orgSpeed;
    private int ended;

    public List<LineItem> items { get; } = [];

    /// <summary>Whether the line shares its way with road traffic.</summary>
    public bool isInTraffic { get; init; }

    public int timeToStartAgain { get; init; } = 10;

    /// <summary>Metres a second.</summary>
    public float speed { get; set; } = 15;

    /// <summary>Vehicles in the way.</summary>
    public int triggerEntered { get; set; }

    protected override void OnFirstFrame()
    {
        orgSpeed = speed;
        foreach (var item in items)
            item.controller.EndReached += CountArrival;
        StartRun();
    }

    protected override void OnUpdate()
    {
        if (triggerEntered > 0)
        {
            RunAt(Calc.Lerp(speed, 0, Time.Delta * BrakingRate));
        }
        else if (speed != orgSpeed)
        {
            float faster = Calc.Lerp(speed, orgSpeed, Time.Delta);
            RunAt(orgSpeed - faster < 0.1f ? orgSpeed : faster);
        }
    }

    private void StartRun()
    {
        ended = 0;
        foreach (var (controller, startPosition) in items)
        {
            controller.Position = startPosition;
            controller.Speed = orgSpeed;
            controller.Play();
        }
    }

    private void RunAt(float newSpeed)
    {
        speed = newSpeed;
        foreach (var item in items)
            item.controller.Speed = speed;
    }

    private void CountArrival()
    {
        if (++ended < items.Count)
            return;

        foreach (var item in items)
            item.controller.Stop();
        After(timeToStartAgain, StartRun);
    }

    /// <param name="startPosition">Metres along the controller's spline.</param>
    public sealed record LineItem(SplineController controller, float startPosition);
}
