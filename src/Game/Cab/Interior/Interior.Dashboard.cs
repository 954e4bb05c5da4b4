/*
 * Drives the needles and read-outs of whichever dashboard the truck has. ChooseDashboard, called
 * from OnEnable until isSet is true, matches the truck to a dashboard and binds its nodes.
 * DriveDashboard then runs each frame and does nothing while the dashboard is None. The speed
 * needle is set directly, but revs and small gauges ease from the angle left in their Rot field,
 * so those fields must survive between frames. Angles and node paths come from Dashboards,
 * read-out texts from the UIHandler.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Cab.Interior;

// The dials and the read-outs.
public sealed partial class Interior
{
    public Node? fuelNeedle;
    public Node? adblueNeedle;
    public Node? airPressNeedle1;
    public Node? airPressNeedle2;

    /// <summary>The tank's bar on the dashboard that has no fuel needle.</summary>
    public Image? scaniafuel;

    /// <summary>
    /// Current needle angles in degrees. The rev angle is kept as it is before RpmRoll, so easing
    /// stays in the same sense as RpmTarget.
    /// </summary>
    public float kmhRot;
    public float rpmRot;
    public float adBlueRot;
    public float fuelRot;
    public float airPressure1Rot;
    public float airPressure2Rot;

    /// <summary>Signed km/h, as read this frame.</summary>
    public float speed;

    /// <summary>The small gauges of the chosen dashboard.</summary>
    private Needle[] gauges = [];

    /// <summary>
    /// Sets a lamp or lighting value of the dashboard. Switching the engine on (1) or off (0) also lights up or blanks its
    /// screens.
    /// </summary>
    public void SetDashboardMaterial(string name, int val)
    {
        // Looked up on first use and then kept; while nothing is found, each call searches again.
        dashboardMaterial ??= Node.Find<Renderer>("Dashboard")?.Material;
        dashboardMaterial?.SetFloat(name, val);
        if (name != "EngineIntensity" || val is not (0 or 1))
            return;

        Node.Find("Dashboard/Canvas")?.Active = val == 1;
        Node.Find("Gps")?.Active = val == 1;
        if (dashboard == Dashboards.Meridian)
            ShowSpeedAndRevs(val == 1);
    }

    /// <summary>
    /// Needs brand, model and modelYear filled in beforehand: isSet goes up even when nothing
    /// matches, so a later OnEnable does not try again.
    /// </summary>
    private void ChooseDashboard()
    {
        isSet = true;
        if (dashboard == Dashboards.None)
        {
            dashboard = Dashboards.Of(brand, model, modelYear);
            if (dashboard != Dashboards.None)
                FindDashboardParts();
        }

        uiHandler = Scene.Find("UI/Guages")?.Get<UIHandler>();
    }

    private void FindDashboardParts()
    {
        foreach (var readout in Dashboards.Readouts(dashboard))
        {
            var label = Node.Find<Label>(Dashboards.PathOf(readout));
            switch (readout)
            {
                case Readout.Speed:
                    kmhText = label;
                    break;
                case Readout.Hour:
                    timeHourText = label;
                    break;
                case Readout.Minute:
                    timeMinuteText = label;
                    break;
                default:
                    gearText = label;
                    break;
            }
        }

        // SetGauge stores the node and poses it at its resting angle, which gives the easing a
        // starting point.
        gauges = Dashboards.Gauges(dashboard);
        foreach (var gauge in gauges)
            SetGauge(gauge, Node.Find(Dashboards.PathOf(gauge)), Dashboards.Initial(dashboard, gauge));

        if (dashboard == Dashboards.Nordvik)
            scaniafuel = Node.Find<Image>("Dashboard/Canvas/Fuel");
        // Only stored here; the needles themselves are turned by the next DriveDashboard.
        kmhRot = Dashboards.Initial(dashboard, Needle.Speed);
        rpmRot = Dashboards.Initial(dashboard, Needle.Rpm);
    }

    private void DriveDashboard(float dt)
    {
        if (dashboard == Dashboards.None)
            return;

        var truck = SceneRegistry.truckController;
        speed = SceneRegistry.toolkit.SpeedInKph;
        // Meridian, Porter and Ursa read zero revs until engineStarted is set; the others follow
        // the engine's revs regardless.
        var revs = Dashboards.RevsNeedIgnition(dashboard) && !engineStarted ? 0 : SceneRegistry.toolkit.EngineRpm;
        // At dt 0.02 the needle covers a fifth of the remaining gap. On Nordvik 960 rpm gives a
        // target of -39, which RpmRoll turns into a roll of 39.
        rpmRot = Calc.Lerp(rpmRot, Dashboards.RpmTarget(dashboard, revs), dt * 10);
        kmhRot = Dashboards.SpeedAngle(dashboard, speed);
        Turn(rpmNeedle, Needle.Rpm, Dashboards.RpmRoll(dashboard, rpmRot));
        Turn(kmhNeedle, Needle.Speed, kmhRot);

        var isWorking = truck.engineWorking == 1;
        foreach (var gauge in gauges)
        {
            var (node, angle) = Gauge(gauge);
            // Eases ten times more slowly than the revs. With the engine working, half a tank on
            // Porter aims at 196.78, midway between 168.56 and 225.
            SetGauge(gauge, node, Calc.Lerp(angle, Dashboards.GaugeTarget(dashboard, gauge, isWorking, truck.fuel), dt));
        }

        // Found for Nordvik, which has no small gauges; the bar takes the fill directly, without
        // easing and whether or not the engine works.
        scaniafuel?.FillAmount = truck.fuel;
        CopyReadouts();
    }

    private void CopyReadouts()
    {
        if (uiHandler is not { } cluster)
            return;

        kmhText?.Text = cluster.kmhString;
        timeHourText?.Text = cluster.timeHour;
        timeMinuteText?.Text = cluster.timeMinute;
        gearText?.Text = cluster.currentGear;
    }

    private void Turn(Node? needle, Needle which, float angle)
    {
        if (needle is null)
            return;

        // All three angles are written together, so the dial's pitch and yaw have to be supplied
        // again with each new roll.
        var (a, b) = Dashboards.Frame(dashboard, which);
        needle.LocalEulerAngles = new Vector3(a, b, angle);
    }

    /// <summary>
    /// Must pair needles with the same fields as SetGauge. Whatever is not named falls to the
    /// second air needle, so gauges must not list Speed or Rpm.
    /// </summary>
    private (Node? Node, float Angle) Gauge(Needle gauge) => gauge switch
    {
        Needle.Adblue => (adblueNeedle, adBlueRot),
        Needle.Fuel => (fuelNeedle, fuelRot),
        Needle.AirPressure => (airPressNeedle1, airPressure1Rot),
        _ => (airPressNeedle2, airPressure2Rot),
    };

    private void SetGauge(Needle gauge, Node? node, float angle)
    {
        switch (gauge)
        {
            case Needle.Adblue:
                (adblueNeedle, adBlueRot) = (node, angle);
                break;
            case Needle.Fuel:
                (fuelNeedle, fuelRot) = (node, angle);
                break;
            case Needle.AirPressure:
                (airPressNeedle1, airPressure1Rot) = (node, angle);
                break;
            default:
                (airPressNeedle2, airPressure2Rot) = (node, angle);
                break;
        }

        Turn(node, gauge, angle);
    }

    private void ShowSpeedAndRevs(bool show)
    {
        rpmNeedle?.Active = show;
        kmhNeedle?.Active = show;
    }
}
