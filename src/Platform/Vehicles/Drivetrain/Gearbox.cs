namespace FifthWheel.Platform.Vehicles;

/// <summary>The engaged gear, and the pause in the drive while it changes.</summary>
internal sealed class Gearbox
{
    /// <summary>The automatic lets a gear settle for this long before it thinks of another, in seconds.</summary>
    private const float SettlingTime = 0.7f;

    /// <summary>A change that starts or ends in neutral has no torque to take off or bring back.</summary>
    private const float NeutralShiftTime = 0.2f;

    private float shiftLeft;

    public int Gear { get; private set; }

    public bool IsShifting => shiftLeft > 0;

    /// <summary>Seconds since the last change was completed.</summary>
    public float TimeInGear => MathF.Max(0, -shiftLeft);

    public void Step(GearboxSettings box, DataBus data, in ShiftPlanner planner, float time)
    {
        shiftLeft -= time;
        bool isManual = box.type == GearboxType.Manual;
        int wanted = isManual ? data[InputData.ManualGear] : ChooseAutomatically(box, data, planner);
        wanted = Math.Clamp(wanted, -box.reverseGearRatios.Length, box.forwardGearRatios.Length);
        data[InputData.GearShift] = 0;

        // The lever follows the automatic, so that going over to manual keeps the gear.
        if (!isManual)
            data[InputData.ManualGear] = wanted;

        if (box.RatioOf(wanted) != box.RatioOf(Gear))
            shiftLeft = wanted == 0 || Gear == 0 ? NeutralShiftTime : isManual ? box.manualShiftTime : box.automaticShiftTime;
        Gear = wanted;
    }

    private int ChooseAutomatically(GearboxSettings box, DataBus data, in ShiftPlanner planner)
    {
        int direction = data[InputData.AutomaticGear] switch
        {
            GearSelector.Drive => 1,
            GearSelector.Reverse => -1,
            _ => 0,
        };
        if (direction == 0)
            return 0;
        if (Math.Sign(data[InputData.GearShift]) == direction)
            return data[InputData.GearShift];
        if (Math.Sign(Gear) != direction)
            return planner.GearToEngage(direction);
        return box.autoShift && TimeInGear > SettlingTime ? planner.NextGear(Gear) : Gear;
    }
}
