using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Triggers;

/// <summary>
/// A place that offers a service, or the job board, for as long as the truck stands in it. A job point's parent is named with the
/// number of its yard.
/// </summary>
public sealed class ColliderTrigger : Component, ITriggerListener
{
    private bool entered;

    public enum TriggerType
    {
        Sleep,
        Fuel,
        Repair,
        Job,
    }

    public TriggerType Type { get; init; }

    public float literPrice { get; set; } = 1.95f;

    private string WindowName => $"{Type}Window";

    /// <summary>The child that shows the place while the truck is not in it.</summary>
    public static string MarkerName(TriggerType type) => type == TriggerType.Job ? "GetJob" : type.ToString();

    public void OnTriggerEnter(Collider other)
    {
        if (entered || other.Node.Layer != Layers.Vehicle)
            return;

        if (Type == TriggerType.Job)
            OfferJobs(int.Parse(Node.Parent!.Name, CultureInfo.InvariantCulture));
        else
            OpenWindow();
        SetEntered(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer == Layers.Vehicle)
            Withdraw();
    }

    protected override void OnEnable() => SetEntered(false);

    // A tow takes the chunk away under the truck, and no exit is heard; the offer must not outlive the place.
    protected override void OnDisable() => Withdraw();

    private static void OfferJobs(int area)
    {
        Scene.Find("UI/Other")?.Find("ShowJobs")?.Active = area != 0;
        Prefs.JobBoardArea = area;
    }

    private void OpenWindow()
    {
        string template = $"UI/Windows/{Type}";
        if (Resources.Has(template))
            Resources.Instantiate(template, Scene.Require("UI"), WindowName).Get<FillFuel>()?.literPrice = literPrice;
    }

    private void Withdraw()
    {
        if (!entered)
            return;

        if (Type == TriggerType.Job)
            OfferJobs(0);
        else
            Scene.Find("UI")?.Find(WindowName)?.Destroy();
        SetEntered(false);
    }

    private void SetEntered(bool isInside)
    {
        entered = isInside;
        Node.Find(MarkerName(Type))?.Active = !isInside;
    }
}
