using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>Builds the player's current truck from its records: to drive, or to stand in the menu's showroom.</summary>
public sealed partial class LoadTruck : Component
{
    private const float Lit = 2;

    public Node truck = null!;
    public JsonClasses.Truck jstrk = null!;
    public JsonClasses.TruckDetail jstrkDetail = null!;
    public JsonClasses.TruckCondition jstrkCondition = null!;
    public JsonClasses.TruckGearBox jstrkGearbox = null!;

    /// <summary>0 for the default truck.</summary>
    public int truckID;

    private string sceneName = "";

    /// <summary>The template that <see cref="Load"/> is going to clone, for a scene to prepare while it loads.</summary>
    public static string TemplatePath => (TruckRecords.Stored(Prefs.CurrentTruck) ?? TruckRecords.Default()).TemplatePath;

    private bool IsOnShow => sceneName != SceneNames.Driving;

    public static bool CanBuild(int truckId) => TruckRecords.Stored(truckId) is not null;

    /// <summary>
    /// A current truck that cannot be built is replaced by the default one. A truck already in the scene is built on where it
    /// is.
    /// </summary>
    public void Load(Vector3 pos, Quaternion rot)
    {
        var stored = TruckRecords.Stored(Prefs.CurrentTruck);
        truckID = stored is null ? 0 : Prefs.CurrentTruck;
        Build(stored ?? TruckRecords.Default(), pos, rot);
    }

    /// <summary>Builds any truck, stored or not.</summary>
    public void Build(TruckRecords records, Vector3 pos, Quaternion rot)
    {
        sceneName = Scene.Name;
        (jstrk, jstrkDetail, jstrkCondition, jstrkGearbox) = records;
        SceneRegistry.jsonTruck = jstrk;
        truck = Scene.FindComponent<TruckController>()?.Node ?? Resources.Instantiate(records.TemplatePath, pos, rot);
        truck.Name = $"{jstrk.Brand}-{jstrk.Model}-{jstrk.Chassis}";

        var controller = truck.Require<TruckController>();
        Drivetrain.Fit(truck, records);
        SetCondition(controller);
        ChooseParts();
        Paint(controller);
        SetMovingPartsAside();
        LightLamps(controller, IsOnShow);

        if (IsOnShow)
            truck.Require<StandardInput>().externalSteer = 1;
        else
            JoinDrivingScene();
        LoadBars(records.Bars);
    }

    /// <summary>A truck on show stands with its lamps lit.</summary>
    public static void LightLamps(TruckController controller, bool isLit)
    {
        foreach (var lamps in (ReadOnlySpan<string>)["ParkIntensity", "LowBeamIntensity", "HighBeamIntensity"])
            controller.Lights.SetFloat(lamps, isLit ? Lit : 0);
        ShaderGlobals.SetInt("_BarLights", isLit ? 1 : 0);
    }

    private void SetCondition(TruckController controller)
    {
        controller.fuel = jstrkCondition.Fuel;
        controller.fuelLeft = jstrkCondition.Fuel * controller.fuelTankCapacity;
        controller.health = jstrkCondition.Health;
        controller.dirtiness = controller.orgDirtiness = jstrkCondition.Dirtiness;
        controller.dustiness = jstrkCondition.Dustiness;
    }

    private void ChooseParts()
    {
        var look = new TruckLook(truck, jstrk);
        look.SelectModel();
        look.SelectCabin();
        look.DiscardOtherCab();
        look.SelectInterior();
        if (truck.Find<Interior>("Interior") is { } cab)
            (cab.brand, cab.model, cab.modelYear) = (jstrk.Brand, jstrk.Model, jstrk.Year);
        if (Catalogue.Accessories(jstrk.Brand, jstrk.Path, jstrk.Chassis) is { } accessoriesList)
            look.FitAccessories(accessoriesList, StoredText.ReadAccessories(jstrkDetail.Accessories));
    }

    private void Paint(TruckController controller)
    {
        TruckPaint.SetSkin(
            controller, jstrk, jstrkDetail.Skin, StoredText.ReadDisplayName(Prefs.CurrentTruckDisplayName) ?? ("", ""));
        TruckPaint.SetColor(controller, StoredText.ReadPaint(jstrkDetail.Color) ?? Color.White);
        ShaderGlobals.SetFloat("_InteriorLight", 0);
        ShaderGlobals.SetFloat("_Dirtiness", jstrkCondition.Dirtiness);
        ShaderGlobals.SetFloat("_Dustiness", jstrkCondition.Dustiness);
    }

    /// <summary>Takes whatever must move or switch by itself out of the groups that are about to be merged.</summary>
    private void SetMovingPartsAside()
    {
        var wipers = truck.Find(TruckKinds.HasTwoCabs(jstrk) ? $"Cabin/{TruckKinds.Cabs(jstrk).Own}/Wipers" : "Cabin/Wipers");
        wipers?.SetParent(truck);
        truck.Find("Chassis/Lights")?.SetParent(truck);
        if (IsOnShow)
            truck.Find(TruckLook.Driver)?.Active = false;
        else
            truck.Find(TruckLook.Driver)?.SetParent(truck);

        var probes = ProbeAnchors.OfScene();
        probes.AnchorBelow(wipers, reflects: false);
        probes.AnchorBelow(truck.Require("Wheels"), reflects: false);
    }
}
