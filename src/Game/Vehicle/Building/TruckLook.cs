using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>
/// Chooses which of a template's variants show. Nothing here is final until <see cref="DiscardOtherCab"/>, so the dealer's
/// preview
/// can call the same rules again and again. The record is read at each call: change its cabin, then show the roof.
/// </summary>
public sealed partial class TruckLook(Node truck, JsonClasses.Truck record)
{
    public const string Driver = "Cabin/DriverFigure";

    /// <summary>The group of accessories that go up and down with the cab: visor, mirrors, side deflectors.</summary>
    public const string UpperFittings = "Cabin/Upper";

    /// <summary>How much higher cab "S" is than cab "R".</summary>
    public const float CabLift = 0.15f;

    /// <summary>Where the interior sits in cab "S".</summary>
    public static readonly Vector3 RaisedInterior = new(0, 0.03f, 0);

    /// <summary>The same place in the low-detail twin: A/B becomes A.LOD/B.LOD.</summary>
    public static string TwinPath(string path) => path.Replace("/", ".LOD/") + ".LOD";

    /// <summary>Shows the model's own cab, in a template that has two.</summary>
    public void SelectModel()
    {
        if (!TruckKinds.HasTwoCabs(record))
            return;

        var (own, other) = TruckKinds.Cabs(record);
        ShowWithTwin($"Cabin/{own}", true);
        ShowWithTwin($"Cabin/{other}", false);
        if (record.Chassis == TruckKinds.HeavyChassis)
        {
            ShowWithTwin($"Chassis/8x4/Windshield{own}", true);
            ShowWithTwin($"Chassis/8x4/Windshield{other}", false);
        }

        foreach (var path in (ReadOnlySpan<string>)[UpperFittings, TwinPath(UpperFittings), Driver])
            truck.Find(path)?.LocalPosition = Vector3.UnitY * (own == "S" ? CabLift : 0);
    }

    /// <summary>Shows the roof of the record's cabin. An unknown cabin leaves the template's roof, rather than none.</summary>
    public void SelectCabin()
    {
        if (TruckKinds.RoofGroup(record) is not { } group || truck.Require(group).Children.All(roof => roof.Name != record.Cabin))
            return;

        ShowOnly(truck.Require(group), record.Cabin);
        if (truck.Find(TwinPath(group)) is { } twin)
            ShowOnly(twin, TwinPath(record.Cabin));
    }

    /// <summary>Throws away the cab that this truck does not have.</summary>
    public void DiscardOtherCab()
    {
        if (!TruckKinds.HasTwoCabs(record))
            return;

        var other = $"Cabin/{TruckKinds.Cabs(record).Other}";
        truck.Require(other).Destroy();
        truck.Require(TwinPath(other)).Destroy();
    }

    /// <summary>Throws away all interiors but the one of this cab and cabin, and seats the driver in it.</summary>
    public void SelectInterior()
    {
        if (!TruckKinds.HasTwoCabs(record))
            return;

        var (own, other) = TruckKinds.Cabs(record);
        truck.Require($"Interior/Base2/{other}").Destroy();
        var interior = record.Cabin is "" ? "Normal" : record.Cabin;
        foreach (var set in truck.Require($"Interior/Base2/{own}").Children.Where(set => set.Name != interior).ToList())
            set.Destroy();

        if (own == "S")
        {
            truck.Require("Interior").LocalPosition = RaisedInterior;
            truck.Require("Pivots/Camera/Interior").LocalPosition += Vector3.UnitY * CabLift;
        }
    }

    private void ShowWithTwin(string path, bool isShown)
    {
        truck.Require(path).Active = isShown;
        truck.Find(TwinPath(path))?.Active = isShown;
    }

    /// <summary>Shows one child of a group, or none. A group's colliders always stay.</summary>
    private static void ShowOnly(Node group, string? name)
    {
        foreach (var child in group.Children)
        {
            if (child.Name != "Collider")
                child.Active = child.Name == name;
        }
    }
}
