using FifthWheel.Content.Rigs;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trailers;

/// <summary>The job board's table, worked out from the designs so that the two cannot disagree.</summary>
internal static class TrailerTable
{
    /// <summary>The kg on the fifth wheel that a truck's springs are rated for, and the range that they can be set to.</summary>
    private const float RatedKingpinLoad = 10000, LeastPressure = 0.7f, MostPressure = 1.4f;

    public static PLX.TrailerList Build() => new() { Trailer = [.. TrailerDesign.All.Select(Entry)] };

    private static PLX.Trailer Entry(TrailerDesign design)
    {
        PLX.Cargo[] cargo = [.. design.Freight.Select(freight => Entry(design.Plan, freight))];
        return new PLX.Trailer { Name = design.Name, VisibleCargo = design.IsOpen, Colors = design.Colors.Length, Cargo = design.IsOpen ? cargo : [Enclose(cargo)] };
    }

    /// <summary>A heavy load stands further back, so that it does not flatten the truck.</summary>
    private static PLX.Cargo Entry(TrailerPlan plan, Freight freight)
    {
        float weight = freight.Tonnes * 1000;
        float share = MathF.Min(TrailerPlan.KingpinShare, MostPressure * RatedKingpinLoad / weight);
        float wheelbase = plan.KingpinZ - plan.Axles.Average(axle => axle.Z);
        return new PLX.Cargo
        {
            Prefab = freight.Model is null ? "" : freight.Name,
            Name = freight.Name,
            Weight = weight,
            Colors = freight.Colors.Length,
            ComOffset = (share - TrailerPlan.KingpinShare) * wheelbase,
            WheelPressure = Math.Clamp(share * weight / RatedKingpinLoad, LeastPressure, MostPressure),
            MinLevel = freight.Level,
        };
    }

    private static PLX.Cargo Enclose(PLX.Cargo[] contents)
    {
        contents[0].InsideCargo = Array.ConvertAll(contents, cargo => new PLX.InsideCargo
        {
            Name = cargo.Name,
            Weight = cargo.Weight,
            ComOffset = cargo.ComOffset,
            WheelPressure = cargo.WheelPressure,
            MinLevel = cargo.MinLevel,
        });
        return contents[0];
    }
}
