using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>What the appearance rules need to know about particular models, by their catalogue keys.</summary>
public static class TruckKinds
{
    public const string HeavyChassis = "8x4";

    /// <summary>Models "R" and "S" share templates that hold both their cabs.</summary>
    public static bool HasTwoCabs(JsonClasses.Truck truck) => truck is { Brand: "Scania", Year: 2016 };

    /// <summary>Which of the two cabs a truck has, and which it has not.</summary>
    public static (string Own, string Other) Cabs(JsonClasses.Truck truck) => truck.Model == "R" ? ("R", "S") : ("S", "R");

    public static bool HasCabinChoice(JsonClasses.Truck truck) => RoofGroup(truck) is not null;

    /// <summary>The group that holds one roof for each cabin option; none where the template's own roof stays.</summary>
    public static string? RoofGroup(JsonClasses.Truck truck) => truck switch
    {
        { Brand: "Scania", Year: 2016, Chassis: not HeavyChassis } => $"Cabin/{Cabs(truck).Own}/Normal/Roofs",
        { Brand: "Mercedes", Model: "Actros", Year: 2011, Chassis: not HeavyChassis }
            or { Brand: "Man", Model: "TGX", Year: 2020 }
            or { Brand: "Volvo", Model: "FH16", Year: 2012 } => "Cabin/Normal/Roofs",
        _ => null,
    };

    /// <summary>What takes the place of "{0}" in the path of an accessory type.</summary>
    public static string? PathArgument(JsonClasses.Truck truck, string type) => (truck, type) switch
    {
        ({ Brand: "Scania" }, "GrillsTop") => truck.Model,
        ({ Brand: "Man", Model: "TGX", Year: 2020 }, _) or ({ Brand: "Volvo", Model: "FH16", Year: 2012 }, "Windshield") =>
            truck.Cabin,
        _ => null,
    };

    /// <summary>Its grille has a second half in the bumper.</summary>
    public static bool HasSplitGrille(JsonClasses.Truck truck) => truck is { Brand: "Volvo", Model: "FH16", Year: 2012 };

    /// <summary>Its roof deflector is painted only when its door extensions are.</summary>
    public static bool MatchesSpoilerToDoors(JsonClasses.Truck truck) => truck is { Brand: "Man", Model: "TGA", Year: 2002 };
}
