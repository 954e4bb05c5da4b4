/*
 * Holds the tables from which traffic vehicles are built: outline, colours, sound and pickup for
 * each kind. TrafficTemplate turns a design into a node tree and calls its Extras with true for
 * the near body and false for the far one, so detail under isNear is missing at a distance.
 * ParkedCars takes four of the designs for standing cars. Static fields are initialised from top
 * to bottom, so palettes and curves must stay above the designs, Saloon above Estate, and All
 * below the last design. In the plans z runs forward from the vehicle's middle and heights are
 * measured from the ground, in metres.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Traffic;

/// <summary>The nine kinds of vehicle that share the roads with the player.</summary>
internal static class TrafficDesigns
{
    /// <summary>
    /// Design paths start with this, and TrafficPack registers the trailer under it too, so the
    /// Tractor's Trailer string leads to that same entry.
    /// </summary>
    public const string Folder = "Vehicle/Traffic";

    // The colours that people buy: mostly greys, some in earnest colours, the odd bright one.
    private static readonly uint[] Everyday =
        [0xC9CCD0, 0x8E949A, 0x3A3F45, 0x15171A, 0xF2F2EE, 0x1E3A66, 0x7A1B1F, 0x2E4D3A, 0x6E6253, 0xB8B1A1];

    private static readonly uint[] Bright = [0xC41E1E, 0xF2B21C, 0x1C5FC4, 0x15171A, 0xE8E8E4, 0x2F8A3E];
    private static readonly uint[] Fleet = [0xF2F2EE, 0xE8E8E4, 0xC9CCD0, 0x1E3A66, 0xB81F25, 0x2E5E3A];

    /// <summary>
    /// Keys pair a speed in m/s with the share of the speed gap closed each second: at 14 m/s with
    /// 24 wanted, 0.45 of the gap of 10 gives 4.5 m/s gained per second.
    /// </summary>
    private static readonly Curve Lively = Curve.Linear((0, 0.7f), (14, 0.45f), (36, 0.2f));
    private static readonly Curve Brisk = Curve.Linear((0, 1f), (14, 0.7f), (40, 0.35f));
    /// <summary>
    /// The last key, 25 m/s, is the top speed of the Lorry and the Tractor: 90 km/h / 3.6.
    /// </summary>
    private static readonly Curve Laden = Curve.Linear((0, 0.35f), (10, 0.2f), (25, 0.08f));

    /// <summary>
    /// Waist pairs are (z, height) from nose to tail. Axles run front first, because
    /// TrafficTemplate takes index 0 for the front wheels. ScreenFoot, 0.78, falls on a Waist
    /// point, so the two move together.
    /// </summary>
    public static readonly TrafficDesign Hatchback = new()
    {
        Name = "Hatchback",
        TopKph = 150,
        Mass = 1150,
        Colors = Bright,
        Engine = TrafficSounds.Car,
        Pickup = Lively,
        Handles = [0.05f],
        Plan = new BodyPlan
        {
            Length = 4.05f,
            Width = 1.76f,
            WheelRadius = 0.31f,
            Axles = [1.27f, -1.25f],
            Waist = [(2.02f, 0.68f), (1.75f, 0.8f), (0.78f, 0.93f), (-1.3f, 1.0f), (-2.02f, 0.98f)],
            ScreenFoot = 0.78f,
            ScreenHead = -0.08f,
            RearHead = -1.55f,
            RearFoot = -1.96f,
            Roof = 1.48f,
            Pillars = [-0.75f],
        },
    };

    public static readonly TrafficDesign Saloon = new()
    {
        Name = "Saloon",
        TopKph = 170,
        Mass = 1450,
        Colors = Everyday,
        Engine = TrafficSounds.Car,
        Pickup = Lively,
        Handles = [0.25f, -0.78f],
        Plan = new BodyPlan
        {
            Length = 4.75f,
            Width = 1.82f,
            WheelRadius = 0.32f,
            Axles = [1.45f, -1.4f],
            Waist = [(2.37f, 0.68f), (2.05f, 0.8f), (0.98f, 0.92f), (-1.6f, 0.99f), (-2.37f, 0.96f)],
            ScreenFoot = 0.98f,
            ScreenHead = 0.05f,
            RearHead = -1.0f,
            RearFoot = -1.72f,
            Roof = 1.45f,
            Pillars = [-0.48f],
        },
    };

    /// <summary>
    /// The plan copies the Saloon's and replaces only what is listed, so a change to the Saloon's
    /// width, axles or windscreen reaches this car as well. The roof rails are fixed numbers and
    /// would not follow it.
    /// </summary>
    public static readonly TrafficDesign Estate = new()
    {
        Name = "Estate",
        TopKph = 165,
        Mass = 1550,
        Colors = Everyday,
        Engine = TrafficSounds.Car,
        Pickup = Lively,
        Handles = [0.25f, -0.78f],
        Spokes = 6,
        Plan = Saloon.Plan with
        {
            Length = 4.8f,
            Waist = [(2.4f, 0.68f), (2.08f, 0.8f), (0.98f, 0.92f), (-1.7f, 0.98f), (-2.4f, 0.97f)],
            RearHead = -2.02f,
            RearFoot = -2.3f,
            Roof = 1.49f,
            Pillars = [-0.48f, -1.55f],
        },
        Extras = (mesh, _) => mesh.Mirrored(() => mesh.With(Trim.Silver).Tube(
            [new(0.62f, 1.53f, 0.1f), new(0.63f, 1.55f, -0.2f), new(0.63f, 1.55f, -1.8f), new(0.62f, 1.52f, -2.0f)], 0.02f, 4)),
    };

    /// <summary>
    /// The arches repeat the plan's axles and wheel radius by hand, and their x of 0.965 is half
    /// the width plus 5 mm; change the plan and these must change too.
    /// </summary>
    public static readonly TrafficDesign Suv = new()
    {
        Name = "SUV",
        TopKph = 160,
        Mass = 2100,
        Colors = Everyday,
        Engine = TrafficSounds.Car,
        Pickup = Lively,
        Handles = [0.2f, -0.85f],
        BoldGrille = true,
        Rim = Trim.GreyPlastic,
        Plan = new BodyPlan
        {
            Length = 4.65f,
            Width = 1.92f,
            WheelRadius = 0.37f,
            Axles = [1.42f, -1.4f],
            Sill = 0.44f,
            Waist = [(2.32f, 0.9f), (2.0f, 1.02f), (0.92f, 1.12f), (-1.9f, 1.18f), (-2.32f, 1.15f)],
            ScreenFoot = 0.92f,
            ScreenHead = 0.12f,
            RearHead = -1.95f,
            RearFoot = -2.24f,
            Roof = 1.74f,
            Pillars = [-0.6f],
            Rounding = 0.16f,
            Tumblehome = 0.13f,
        },
        Extras = (mesh, isNear) =>
        {
            // Dark arches, and rails on the roof.
            foreach (float axle in (float[])[1.42f, -1.4f])
                HeavyBodies.ArchTrim(mesh, 0.965f, 0.37f, axle, 0.47f);
            if (isNear)
            {
                mesh.Mirrored(() => mesh.With(Trim.Silver).Tube(
                    [new(0.7f, 1.76f, 0.3f), new(0.72f, 1.8f, 0.1f), new(0.72f, 1.8f, -1.7f), new(0.7f, 1.76f, -1.9f)], 0.022f, 4));
            }
        },
    };

    /// <summary>
    /// The wing spans heights 0.905 to 0.935, clear of a waist of about 0.86 there, and ends at z
    /// -2.16, short of the tail at -2.2. It ignores the near flag, so the far body has it too.
    /// </summary>
    public static readonly TrafficDesign Sports = new()
    {
        Name = "Sports",
        TopKph = 230,
        Mass = 1400,
        Colors = Bright,
        Engine = TrafficSounds.Car,
        Pickup = Brisk,
        Handles = [-0.25f],
        Spokes = 10,
        Rim = Trim.GlossBlack,
        Plan = new BodyPlan
        {
            Length = 4.4f,
            Width = 1.94f,
            WheelRadius = 0.33f,
            Axles = [1.32f, -1.33f],
            Sill = 0.2f,
            Waist = [(2.2f, 0.5f), (1.85f, 0.62f), (0.62f, 0.8f), (-0.9f, 0.88f), (-2.2f, 0.86f)],
            ScreenFoot = 0.62f,
            ScreenHead = -0.42f,
            RearHead = -0.85f,
            RearFoot = -1.9f,
            Roof = 1.22f,
            Tumblehome = 0.22f,
            Rounding = 0.16f,
        },
        Extras = (mesh, _) => mesh.With(Trim.GlossBlack).Box(new(0, 0.92f, -2.05f), new(1.5f, 0.03f, 0.22f), bevel: 0.01f),
    };

    /// <summary>
    /// Not a car, yet not heavy either, so it runs on single car wheels. Between z 0.47 and 0.4 the
    /// waist jumps from 1.22 to 2.33, above the roof at 2.3, which leaves no height for side glass
    /// behind the doors.
    /// </summary>
    public static readonly TrafficDesign Van = new()
    {
        Name = "Van",
        TopKph = 140,
        Mass = 2800,
        IsCar = false,
        Colors = Fleet,
        Engine = TrafficSounds.Car,
        Pickup = Lively,
        Handles = [0.95f],
        Rim = Trim.GreyPlastic,
        Spokes = 8,
        Plan = new BodyPlan
        {
            Length = 5.35f,
            Width = 2.02f,
            WheelRadius = 0.36f,
            Axles = [1.85f, -1.6f],
            Sill = 0.42f,
            Waist = [(2.67f, 0.9f), (2.35f, 1.06f), (1.55f, 1.2f), (0.47f, 1.22f), (0.4f, 2.33f), (-2.67f, 2.33f)],
            ScreenFoot = 1.55f,
            ScreenHead = 0.92f,
            RearHead = 0.47f,
            RearFoot = 0.44f,
            Roof = 2.3f,
            Tumblehome = 0.07f,
            Rounding = 0.12f,
        },
        Extras = (mesh, isNear) =>
        {
            if (!isNear)
                return;

            // The sliding door's rail and the seams of the rear doors.
            mesh.With(Trim.Shadow).Box(new(1.014f, 1.75f, -0.6f), new(0.01f, 0.02f, 1.9f));
            // Still in the Shadow finish set for the rail, as the builder keeps the last one. The
            // seam runs from 0.425 to 2.275, just inside sill and roof.
            mesh.Box(new(0, 1.35f, -2.676f), new(0.012f, 1.85f, 0.01f));
            mesh.Mirrored(() => mesh.With(Trim.Plastic).Box(new(0.9f, 1.5f, -2.68f), new(0.05f, 0.12f, 0.03f)));
        },
    };

    /// <summary>
    /// Height is given because the Extras build above the plan's roof of 2.78: the collider, from
    /// 0.2 up to 3.3, would otherwise stop at 2.83.
    /// </summary>
    public static readonly TrafficDesign Bus = new()
    {
        Name = "Bus",
        Height = 3.3f,
        TopKph = 100,
        Mass = 12000,
        IsCar = false,
        IsHeavy = true,
        Colors = [0xD7A51E, 0xB81F25, 0x2C6A9E, 0x2E6B45],
        Engine = TrafficSounds.Lorry,
        Pickup = Laden,
        Plan = new BodyPlan
        {
            Length = 12f,
            Width = 2.55f,
            WheelRadius = 0.5f,
            Axles = [3.6f, -2.3f],
            Sill = 0.42f,
            Waist = [(6f, 1.0f), (5.9f, 1.1f), (-5.9f, 1.15f), (-6f, 1.1f)],
            ScreenFoot = 5.97f,
            ScreenHead = 5.82f,
            RearHead = -5.75f,
            RearFoot = -5.95f,
            Roof = 2.78f,
            Tumblehome = 0.04f,
            Rounding = 0.18f,
            Pillars = [4.6f, 3.1f, 1.7f, 0.3f, -1.1f, -2.5f, -3.9f, -5.1f],
        },
        Extras = (mesh, isNear) =>
        {
            // The roof is deep on a bus, with its air conditioning on top and the route over the windscreen.
            mesh.With(Trim.Paint).RoundedBox(new(0, 2.96f, 0), new(2.5f, 0.36f, 11.9f), 0.15f);
            // Spans 3.09 to 3.31, so its foot is sunk 5 cm into the roof box, whose top is at
            // 3.14, and no gap shows.
            mesh.With(Finish.Satin(0xD9DCDF)).RoundedBox(new(0, 3.2f, -1.5f), new(1.6f, 0.22f, 3.2f), 0.08f);
            mesh.With(Finish.Glowing(0xFFB020, 0.6f)).Box(new(0, 2.68f, 5.99f), new(1.7f, 0.2f, 0.02f));
            if (isNear)
            {
                // These dark uprights stand 3 mm outside the half width of 1.275 and are not
                // mirrored, so they appear on the right side only.
                mesh.With(Trim.Shadow).Box(new(1.278f, 1.6f, 4.65f), new(0.01f, 2.2f, 0.02f));
                mesh.Box(new(1.278f, 1.6f, -0.35f), new(0.01f, 2.2f, 0.02f));
            }
        },
    };

    /// <summary>
    /// The box starts at 2.05, where Cab puts the cab's back for this length (4.3 - 2.25), and ends
    /// at -4.3, half the length. A new length needs both numbers worked out again.
    /// </summary>
    public static readonly TrafficDesign Lorry = new()
    {
        Name = "Lorry",
        Height = HeavyBodies.BoxTop,
        TopKph = 90,
        Mass = 11000,
        IsCar = false,
        IsHeavy = true,
        BoldGrille = true,
        Colors = [0xF2F2EE, 0x1E3A66, 0xB81F25, 0x2E5E3A, 0x4A4F55],
        Engine = TrafficSounds.Lorry,
        Pickup = Laden,
        Plan = Cab(length: 8.6f, axles: [2.95f, -2.2f]),
        Extras = (mesh, isNear) => HeavyBodies.Box(mesh, isNear, front: 2.05f, back: -4.3f),
    };

    /// <summary>
    /// Chassis sets the coupling plate 1.4 ahead of its back argument, while TrafficTemplate places
    /// the trailer's anchor from Plan.Back, so length and back must change together. Having a
    /// Trailer also bars this vehicle from overtaking.
    /// </summary>
    public static readonly TrafficDesign Tractor = new()
    {
        Name = "Tractor",
        TopKph = 90,
        Mass = 8000,
        IsCar = false,
        IsHeavy = true,
        BoldGrille = true,
        Colors = [0xB81F25, 0x1E3A66, 0xF2F2EE, 0x2E5E3A, 0x15171A],
        Engine = TrafficSounds.Lorry,
        Pickup = Laden,
        Plan = Cab(length: 6.1f, axles: [1.7f, -2.0f]),
        Extras = (mesh, isNear) => HeavyBodies.Chassis(mesh, isNear, front: 0.8f, back: -3.0f),
        Trailer = $"{Folder}/Trailer",
    };

    /// <summary>
    /// TrafficPack registers what is listed here by Path, so a new design needs an entry and a Name
    /// of its own.
    /// </summary>
    public static readonly TrafficDesign[] All = [Hatchback, Saloon, Estate, Suv, Sports, Van, Bus, Lorry, Tractor];

    /// <summary>A forward-control cab at the front of a heavy vehicle; the rest of the plan is the chassis under it.</summary>
    private static BodyPlan Cab(float length, float[] axles)
    {
        // For the Lorry's 8.6 this gives front 4.3, back 2.05 and door 3.0; for the Tractor's 6.1,
        // 3.05, 0.8 and 1.75.
        float front = length / 2, back = front - 2.25f, door = front - 1.3f;
        // Length covers the whole vehicle, so colliders and blob shadow reach past the cab, while
        // BodyEnd marks the cab's back. The waist's step to 3.03 tops the roof at 3.0, which is
        // what closes the glass.
        return new BodyPlan
        {
            Length = length,
            Width = 2.5f,
            WheelRadius = 0.5f,
            Axles = axles,
            Sill = 0.72f,
            // Glass only in the windscreen and the doors: behind the doors the cab is steel up to the roof.
            Waist = [(front, 1.75f), (front - 0.1f, 1.82f), (door + 0.04f, 1.85f), (door - 0.04f, 3.03f), (back, 3.03f)],
            BodyEnd = back,
            ScreenFoot = front - 0.08f,
            ScreenHead = front - 0.32f,
            RearHead = door + 0.04f,
            RearFoot = door,
            Roof = 3.0f,
            Tumblehome = 0.1f,
            Rounding = 0.12f,
        };
    }
}
