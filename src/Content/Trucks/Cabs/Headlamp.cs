/*
 * Holds the shape of one headlamp and draws it from the back forwards, since each later part
 * stands on or in front of the recess that the first call makes.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>The driver's-side headlamp, drawn in the coordinates of <see cref="CabSurface"/>.</summary>
public sealed record Headlamp
{
    private const float Depth = 0.05f;

    public required Vector2[] Housing { get; init; }

    public Finish Reflector { get; init; } = Trim.GlossBlack;

    public required Vector2 LowBeam { get; init; }

    public required Vector2 HighBeam { get; init; }

    public required float LensRadius { get; init; }

    /// <summary>The light guides of the running lamp: the model's signature at night.</summary>
    public required Vector2[][] Signature { get; init; }

    public required Vector2[] Indicator { get; init; }

    public void Draw(Panelwork p)
    {
        p.Recess(Reflector, Reflector, Housing, Depth, 0.008f);
        p.Bead(Trim.GlossBlack, Housing, 0.022f, 0.006f);
        // Recess sinks its floor by Depth only in fine detail, so there a lens starts 0.014 above
        // that floor, at -0.036; otherwise the floor is level with the sheet and 0.004 clears it.
        var lift = p.IsFine ? 0.014f - Depth : 0.004f;
        p.Lens(Trim.LowBeam, LowBeam, LensRadius, lift);
        p.Lens(Trim.HighBeam, HighBeam, LensRadius, lift);
        foreach (var guide in Signature)
            p.Strip(Trim.RunningLamp, guide, 0.022f, -0.008f, -Depth);
        p.Plate(Trim.Indicator, Indicator, -0.01f, 0.005f, -Depth);
        if (p.IsFine)
            p.Panel(Trim.LampCover, Housing, 0.001f);
    }
}
