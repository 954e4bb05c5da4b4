using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Dealer.Preview;

/// <summary>
/// The truck on the dealer's floor: the template that is driven on the road, standing still and with all its variants kept, dressed by
/// the same rules as there.
/// </summary>
public sealed class PreviewTruck(Configure conf)
{
    /// <summary>A truck's origin above the floor.</summary>
    private const float Height = 1;

    // The camera's pivot slides further along a longer chassis.
    private const float UsualLength = 6.1f;
    private const float SlidePerMetre = 0.6f;

    private static readonly (string Name, float Value)[] CleanAndPolished =
    [
        ("_CubemapIntensity", 1), ("_ColorCubemapIntensity", 0.3f), ("_FresnelIntensity", 0.6f), ("_LightDirectionPower", 0.2f),
        ("_Dirtiness", 0), ("_Dustiness", 0), ("_InteriorLight", 0), ("_IsBeaconOn", 0),
    ];

    private TruckController controller = null!;
    private float? orgMinDist;

    public Node truck { get; private set; } = null!;

    public PreviewBars Bars { get; private set; } = null!;

    /// <summary>In metres.</summary>
    public float ChassisLength => truck.Require<VehicleController>().inertia.chassisDimensions.Z;

    private TruckOrder Order => conf.Order;

    /// <summary>Replaces the truck by one on the order's chassis.</summary>
    public void Build()
    {
        truck?.Discard();
        truck = Resources.Require<Node>(Order.TemplatePath).Copy();
        truck.Name = $"{Order.Entry.Brand.Brand}-{Order.selectedChassis.Name}";
        controller = truck.Require<TruckController>();
        Immobilise();
        PutDown();
        Scene.Add(truck);
        Bars = new PreviewBars(truck, Order);

        foreach (var (name, value) in CleanAndPolished)
            ShaderGlobals.SetFloat(name, value);
        LoadTruck.LightLamps(controller, isLit: true);
        ProbeAnchors.OfScene().AnchorBelow(truck, reflects: false);
        orgMinDist ??= conf.cam.truckMinDistance;
        conf.cam.SetTruckMinDistance = orgMinDist.Value + (ChassisLength - UsualLength) * SlidePerMetre;
        ShowSkin();
        Refresh();
    }

    /// <summary>Shows the order's cab, roof, accessories, paint and bars.</summary>
    public void Refresh()
    {
        var look = new TruckLook(truck, Order.ToTruck());
        look.SelectModel();
        look.SelectCabin();
        look.FitAccessories(Order.Accessories.accessoriesList, Order.Accessories.Pairs);
        SetColor();
        Bars.LoadBars();
    }

    public void SetColor() => TruckPaint.SetColor(controller, Order.Color);

    public void ShowSkin() => TruckPaint.SetSkin(controller, Order.ToTruck(), Order.selectedSkin, Order.Entry.DisplayNames);

    /// <summary>A routine that takes and stores the picture by which the menus know an owned truck.</summary>
    public IEnumerable<Wait> TakePicture(int truckId)
    {
        var camera = Scene.RequireComponent<HiResScreenShots>();
        camera.TakeHiResShot(PictureFiles.TruckName(Prefs.CurrentProfile, truckId));
        yield return Wait.Until(() => !camera.takeHiResShot);
    }

    /// <summary>Brightens the truck for its picture, or dims it again.</summary>
    public static void LightForPicture(bool isOn)
    {
        Scene.Require<ReflectionProbe>("Misc/Other/Probes/Reflection").Intensity = isOn ? 3 : 2;
        Scene.Require("Misc/ScreenShot").Require("Light").Active = isOn;
    }

    private void Immobilise()
    {
        controller.Enabled = false;
        foreach (var combiner in truck.GetAllBelow<CombineChildren>())
            combiner.Enabled = false;
        foreach (var body in truck.GetAllBelow<RigidBody>())
            body.IsKinematic = true;
        foreach (var path in (ReadOnlySpan<string>)[TruckLook.Driver, "Colliders", "Wheels/Colliders"])
            truck.Find(path)?.Active = false;
    }

    /// <summary>Some models are shown crouching on their air springs. Their wheels and their shadow stay on the floor.</summary>
    private void PutDown()
    {
        var crouch = (Order.Entry.Brand.Brand, Order.Entry.Model.Name) switch
        {
            ("Man", "TGX") => 0.05f,
            ("Mercedes", "Actros") or ("Volvo", "FH16") => 0.01f,
            _ => 0,
        };
        truck.LocalPose = new Pose(Vector3.UnitY * (Height - crouch), Quaternion.Identity);
        foreach (var path in (ReadOnlySpan<string>)["Wheels", "BlobShadow"])
            truck.Require(path).LocalPosition += Vector3.UnitY * crouch;
    }
}
