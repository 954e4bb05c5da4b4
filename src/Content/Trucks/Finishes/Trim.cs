/*
 * Holds the shared palette of finishes, each a base look and, where the shader or the sorting of
 * faces must treat it specially, a VehicleTag put on by As. VehicleMesh later reads that tag from
 * the vertices to send faces to the solid, glass or lamp part. Static fields are set in the order
 * they are written, so a finish derived from another, such as HighBeam from LowBeam, has to stand
 * below it.
 */
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Trucks.Finishes;

/// <summary>The finishes that vehicles are made of.</summary>
public static class Trim
{
    public static readonly Finish Paint = Finish.Gloss(0xFFFFFF).As(VehicleTag.Paint);
    public static readonly Finish BarePaint = Paint.As(VehicleTag.BarePaint);
    public static readonly Finish Chrome = Finish.Chrome with { Metallic = 0.88f };

    /// <summary>For lettering and emblems, which must stay legible when all they could mirror is dark road.</summary>
    public static readonly Finish Bright = new(Color.Hex(0xE4E6E9), 0.7f, 0.45f);

    public static readonly Finish Silver = new(Color.Hex(0xC6C8CB), 0.66f, 0.62f);
    public static readonly Finish Aluminium = new(Color.Hex(0xD6D6D6), 0.66f, 0.72f);
    public static readonly Finish Steel = Finish.Steel with { Metallic = 0.65f };
    public static readonly Finish GlossBlack = Finish.Gloss(0x141517);
    public static readonly Finish Plastic = Finish.Satin(0x2C2E31);
    public static readonly Finish GreyPlastic = Finish.Satin(0x50545A);
    public static readonly Finish Rubber = Finish.Rubber.Shaded(1.3f);
    public static readonly Finish Frame = Finish.Satin(0x34373C);
    public static readonly Finish Casting = Finish.Satin(0x26272A);

    /// <summary>Gaps, shut lines and whatever lies deep behind a grille.</summary>
    public static readonly Finish Shadow = Finish.Matte(0x0B0B0C).WithAlpha(0.3f);

    public static readonly Finish ShutLine = Shadow.As(VehicleTag.ShutLine);

    public static readonly Finish Honeycomb = Finish.Satin(0x34363A).As(VehicleTag.Honeycomb);
    public static readonly Finish Perforated = Aluminium.As(VehicleTag.Perforated);
    public static readonly Finish TreadPlate = new Finish(Color.Hex(0xB4B4B2), 0.5f, 0.55f).As(VehicleTag.TreadPlate);

    /// <summary>
    /// The tag, not the alpha, puts a face in the glass part: ShutLine comes from Shadow with its
    /// alpha of 0.3 and still sorts as solid.
    /// </summary>
    public static readonly Finish Window = Finish.Gloss(0x0E1A1E).WithAlpha(0.42f).As(VehicleTag.Glass);
    public static readonly Finish SmokedGlass = Window.WithAlpha(0.9f);
    public static readonly Finish LampCover = Finish.Gloss(0x9AA4AC).WithAlpha(0.04f).As(VehicleTag.Glass);

    public static readonly Finish RunningLamp = Finish.Gloss(0xDDE6F2).As(VehicleTag.RunningLamp);
    public static readonly Finish LowBeam = new Finish(Color.Hex(0xD5DEE8), 0.92f, 0.7f).As(VehicleTag.LowBeam);
    /// <summary>
    /// Differs from LowBeam in its tag alone, so that the two can be lit separately.
    /// </summary>
    public static readonly Finish HighBeam = LowBeam.As(VehicleTag.HighBeam);
    public static readonly Finish TailLamp = Finish.Gloss(0x9C0F12).As(VehicleTag.TailLamp);
    public static readonly Finish ReverseLamp = Finish.Gloss(0xD8DADC).As(VehicleTag.ReverseLamp);
    public static readonly Finish Indicator = Finish.Gloss(0xE07F12).As(VehicleTag.Indicator);
    /// <summary>
    /// Keeps the indicator's amber but swaps its tag, which moves it to the marker lamps' circuit.
    /// </summary>
    public static readonly Finish SideMarker = Indicator.As(VehicleTag.MarkerLamp);
    public static readonly Finish RoofMarker = Finish.Gloss(0xE8E4D8).As(VehicleTag.MarkerLamp);

    /// <summary>Cloth and plastic inside the cab, where little of the sky reaches.</summary>
    public static Finish Upholstery(uint rgb) => Finish.Matte(rgb).WithAlpha(0.75f).As(VehicleTag.Upholstery);

    /// <summary>
    /// A finish carries one tag, so a second call replaces the first.
    /// </summary>
    public static Finish As(this Finish finish, VehicleTag tag) => finish.Tagged((byte)tag);
}
