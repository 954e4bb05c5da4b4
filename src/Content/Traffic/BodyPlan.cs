namespace FifthWheel.Content.Traffic;

/// <summary>
/// The shape of a traffic vehicle's body, in metres, on the ground under its middle, facing +z. Lines in side view are
/// keys of (z, height), from the front bumper backwards.
/// </summary>
internal sealed record BodyPlan
{
    public required float Length { get; init; }

    public required float Width { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>Where the axles are, front first.</summary>
    public required float[] Axles { get; init; }

    /// <summary>The top of the painted body: bonnet, shoulder, boot.</summary>
    public required (float Z, float Y)[] Waist { get; init; }

    /// <summary>The underside, between the wheel arches.</summary>
    public float Sill { get; init; } = 0.3f;

    /// <summary>Where the windscreen meets the bonnet and the roof, and the rear window the roof and the body.</summary>
    public required float ScreenFoot { get; init; }

    public required float ScreenHead { get; init; }

    public required float RearHead { get; init; }

    public required float RearFoot { get; init; }

    public required float Roof { get; init; }

    /// <summary>How far the side windows lean in, from the waist to the roof.</summary>
    public float Tumblehome { get; init; } = 0.16f;

    /// <summary>The posts between the side windows.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>How much the corners of the body are rounded off in plan and in section.</summary>
    public float Rounding { get; init; } = 0.14f;

    /// <summary>Metres of painted roof above the glass, on tall vehicles.</summary>
    public float Crown { get; init; }

    /// <summary>Where the body ends, for a cab that stands on a bare chassis.</summary>
    public float? BodyEnd { get; init; }

    public float HalfWidth => Width / 2;

    public float Front => Length / 2;

    public float Back => -Length / 2;

    public float WaistAt(float z) => Interpolate(Waist, z);

    public static float Interpolate((float Z, float Y)[] keys, float z)
    {
        if (z >= keys[0].Z)
            return keys[0].Y;
        for (int i = 1; i < keys.Length; i++)
        {
            if (z >= keys[i].Z)
                return float.Lerp(keys[i - 1].Y, keys[i].Y, Calc.SmoothStep(keys[i - 1].Z, keys[i].Z, z));
        }

        return keys[^1].Y;
    }
}
