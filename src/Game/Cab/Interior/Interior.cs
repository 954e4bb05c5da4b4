using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Cab.Interior;

/// <summary>
/// Makes the cab on the truck's "Interior" work: needles, read-outs and tell-tales, the steering wheel, the hand-brake lever and
/// the mirrors. The node is active only while the player sits in the cab, so enabling and disabling mark getting in and out.
/// </summary>
public sealed partial class Interior : Component
{
    /// <summary>Drops of rain on the glass keep their own probes.</summary>
    private const string RainDropsShader = "Tavik/RainDrops";

    public Node? rpmNeedle;
    public Node? kmhNeedle;
    public Label? kmhText;
    public Label? timeHourText;
    public Label? timeMinuteText;
    public Label? gearText;
    public Node steeringWheel = null!;
    public Node parkingBrake = null!;
    public UIButtons buttons = null!;
    public UIHandler? uiHandler;

    /// <summary>Written by the truck builder before the cab is first shown.</summary>
    public string brand = "";

    public string model = "";
    public int modelYear;

    /// <summary>The kind of dashboard, one of <see cref="Dashboards"/>; none is driven while it is -1.</summary>
    public int dashboard = Dashboards.None;

    public bool isSet;

    /// <summary>Written by the cab controls.</summary>
    public bool engineStarted;

    /// <summary>The lamps and lighting of the dashboard that the cab controls switch.</summary>
    public static readonly string[] DashboardLamps =
    [
        "EngineIntensity", "GuageIntensity", "ParkIntensity", "LeftIndicatorIntensity", "RightIndicatorIntensity",
        "RetarderIntensity", "HighBeamIntensity",
    ];

    private Material? dashboardMaterial;
    private Material? interiorMaterial;

    protected override void OnCreate()
    {
        rpmNeedle = Node.Find(Dashboards.PathOf(Needle.Rpm));
        kmhNeedle = Node.Find(Dashboards.PathOf(Needle.Speed));
        steeringWheel = Node.Require("Wheel/Wheel");
        parkingBrake = Node.Require("ParkingBrake");
        interiorMaterial = Node.Find<Renderer>("Base1")?.Material;
        buttons = Scene.Require("UI").Require<UIButtons>("Controller");
        wheelPos = Node.Require("Wheel").LocalPosition;
        wheelRot = steeringWheel.LocalEulerAngles;
        SetWheelPos();
        _orgHandBrakePos = parkingBrake.LocalEulerAngles.X;
        FindMirrors();

        var probe = Scene.Find("Misc/Other/Probes/NoReflection");
        foreach (var renderer in Node.GetAllBelow<MeshRenderer>(activeOnly: true))
        {
            if (renderer.Material.Shader.Name == RainDropsShader)
                continue;
            renderer.UsesProbes = true;
            renderer.ProbeAnchor = probe;
        }
    }

    protected override void OnFirstFrame() => CollectBars();

    protected override void OnEnable()
    {
        handBrakePos = 1;
        PoseLever(handbrakePressed ? handBrakePressedPos : _orgHandBrakePos);
        buttons.SetInterior(true);
        ShowBars(false);
        if (!isSet)
            ChooseDashboard();
        if (dashboard == Dashboards.Meridian)
            ShowSpeedAndRevs(engineStarted);
    }

    protected override void OnDisable()
    {
        buttons.SetInterior(false);
        ShowBars(true);
        if (hasBars && buttons.isBeaconOn)
            LightBeacons();
    }

    protected override void OnUpdate()
    {
        SwitchMirrors();
        DriveDashboard(Time.Delta);
        TurnSteeringWheel();
        MoveLever(Time.Delta);
    }

    /// <summary>Lights the cab shell, as the cab lamp does; 0 puts it out.</summary>
    public void SetInteriorEmissiveness(int val)
    {
        interiorMaterial ??= Node.Find<Renderer>("Base1")?.Material;
        interiorMaterial?.SetFloat("Emissiveness", val);
    }
}
