using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>How a model's side windows are cut, as heights above the windscreen's sill.</summary>
/// <param name="FrontFoot">The lower edge at the mirror, usually below the sill.</param>
/// <param name="RearFoot">The lower edge at the back of the door.</param>
/// <param name="RearDrop">How far the upper edge falls towards the back.</param>
/// <param name="Rounding">The radius of the corners, the windscreen's too.</param>
public sealed record WindowLine(float FrontFoot, float RearFoot, float RearDrop, float Rounding);

/// <summary>
/// The holes in a cab's wall, in the coordinates of <see cref="CabSurface"/>. The interior is cut to the same outlines.
/// </summary>
public sealed class CabOpenings
{
    public CabOpenings(CabSurface cab, WindowLine line)
    {
        var (sill, header) = (cab.Shape.Sill, cab.Shape.Header);
        var steps = cab.IsFine ? 4 : 1;
        var pillar = cab.CornerEnd - 0.17f;
        Windscreen = Outline.Between(-pillar, sill, pillar, header, line.Rounding, steps);

        var (front, rear) = (cab.DoorFront + 0.06f, cab.DoorRear - 0.11f);
        SideWindow = Outline
            .Of((front, sill + line.FrontFoot), (rear, sill + line.RearFoot), (rear, header - 0.03f - line.RearDrop),
                (front, header - 0.03f))
            .Rounded(line.Rounding, steps);
    }

    public Vector2[] Windscreen { get; }

    /// <summary>The driver's.</summary>
    public Vector2[] SideWindow { get; }

    public Vector2[][] All => [Windscreen, .. Panelwork.Both(SideWindow)];
}
