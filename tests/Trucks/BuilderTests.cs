/*
 * Stands trucks up from saved records in a headless game and checks the node tree, the vehicle's
 * numbers and the paint that result. A test takes a named build through Records, or writes a
 * profile with PreparedSave, and changes a few fields. It then hands the records to
 * TruckBuild.Stand, or has a LoadTruck component read the stored ones. Fields, preferences and
 * skin files have to be set before the truck is stood, as the result is read straight afterwards.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Tests.Trucks;

/// <summary>What the builder makes of a truck's records, looked at before the meshes are merged.</summary>
public sealed class BuilderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each data row, so no row sees the
    /// preferences or files that another left; Dispose then ends that row's game.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATruckWithAMissingRecordGivesWayToTheDefaultOne()
    {
        PreparedSave.Career(modelPath: "TGX-2020");
        // Holds before the gearbox record is cleared, which proves that this one missing record is
        // what makes CanBuild fail further down.
        Assert.True(LoadTruck.CanBuild(Prefs.CurrentTruck));
        Prefs.TruckGearBoxes(Prefs.CurrentTruck, null);

        var builder = Scene.Add("Builder").Add<LoadTruck>();
        builder.Load(Vector3.UnitY, Quaternion.Identity);

        // The default truck stands only in the scene: the save's current truck still cannot be
        // built after Load, so its missing record has not been filled in.
        Assert.False(LoadTruck.CanBuild(Prefs.CurrentTruck));
        Assert.Equal(("Man-TGA-4x2", 0), (builder.truck.Name, builder.truckID));
        var gearbox = builder.truck.Require<VehicleController>().gearbox;
        Assert.Equal(12, gearbox.forwardGearRatios.Length);
        Assert.Equal([-14.68f, -11.41f], gearbox.reverseGearRatios);
    }

    [Fact]
    public void AStrongerEngineDrinksMoreAndAGearboxWithoutRatiosIsIgnored()
    {
        // Fuel is a share of the tank, not litres: 0.5 leaves 250 in the controller. The idle
        // torque follows the record's torque, 0.57 of 2000 being 1140.
        var records = Records("porter-4x2");
        (records.Detail.Hp, records.Detail.Torque, records.Condition.Fuel) = (410, 2000, 0.5f);
        (records.GearBox.Ratios, records.GearBox.Differential) = ([], 9);
        // The template gives the baseline for the values that depend on the model, so the test
        // survives a change to the template's own numbers.
        var template = Resources.Require<Node>(records.TemplatePath).Require<VehicleController>();

        var truck = TruckBuild.Stand(records).truck;

        var vehicle = truck.Require<VehicleController>();
        Assert.Equal(template.engine.maxFuelPerRev + 0.3f, vehicle.engine.maxFuelPerRev, 1e-4f);
        Assert.Equal(1140, vehicle.engine.idleRpmTorque, 0.01f);
        Assert.Equal(template.differential.gearRatio, vehicle.differential.gearRatio);
        Assert.Equal(250, truck.Require<TruckController>().fuelLeft);
    }

    /// <summary>
    /// Accessories are comma-separated Group:Variant pairs. The rows cover the fallbacks too: an
    /// unknown cabin (Attic) gives the Normal roof, and an unknown variant (Mirrors:Gold) gives the
    /// Plastic one. Choices also act on each other: WindshieldBig:On hides the roof's low spoiler,
    /// and DoorBottom picks the spoiler's finish whichever of the two is named first.
    /// </summary>
    [Theory]
    [InlineData("summit-4x2", "Low", "", "Cabin/S/Normal/Roofs/Low", "Cabin/S/Normal/Roofs/Normal")]
    [InlineData("summit-8x4", "", "", "Chassis/8x4/WindshieldS", "Chassis/8x4/WindshieldR")]
    [InlineData("fjord-8x4", "Low", "", "Cabin/R/Normal/Roofs/High", "Cabin/R/Normal/Roofs/Low")]
    [InlineData("summit-4x2", "Normal", "GrillsTop:Chrome", "Cabin/S/GrillsTop/Chrome", "Cabin/S/GrillsTop/Standard")]
    [InlineData("meridian-4x2", "Attic", "", "Cabin/Normal/Roofs/Normal", "Cabin/Normal/Roofs/High")]
    [InlineData("meridian-4x2", "High", "Windshield:SpoilerHigh", "Cabin/Normal/Roofs/High/Windshield/SpoilerHigh",
        "Cabin/Normal/Roofs/Normal")]
    [InlineData("meridian-4x2", "Normal", "Visor:None,Wings:Gold,Mirrors:Gold", "Cabin/Upper/Mirrors/Plastic",
        "Cabin/Upper/Visor/Smoked")]
    [InlineData("major-4x2", "Normal", "Grills:Black", "Chassis/Parts/Grills/Black", "Chassis/Parts/Grills/Standard")]
    [InlineData("major-8x4", "Normal", "WindshieldBig:On", "Chassis/Parts/WindshieldBig/On",
        "Cabin/Normal/Roofs/Normal/Windshield/SpoilerLow")]
    [InlineData("major-8x4", "Normal", "WindshieldBig:None", "Cabin/Normal/Roofs/Normal/Windshield/SpoilerLow",
        "Chassis/Parts/WindshieldBig/On")]
    [InlineData("porter-4x2", "", "Spoiler:SpoilerTop,DoorBottom:Colored", "Cabin/Parts/Spoiler/SpoilerTop/Colored",
        "Cabin/Parts/Spoiler/SpoilerTop/Plastic")]
    [InlineData("porter-4x2", "", "DoorBottom:Plastic,Spoiler:SpoilerTop", "Cabin/Parts/Spoiler/SpoilerTop/Plastic",
        "Cabin/Parts/Spoiler/SpoilerTop/Colored")]
    public void CabinAndAccessoriesShowOnTheTruckAndOnItsTwin(
        string build, string cabin, string accessories, string shown, string hidden)
    {
        var records = Records(build);
        (records.Truck.Cabin, records.Detail.Accessories) = (cabin, accessories);

        var truck = TruckBuild.Stand(records).truck;

        // The order matches the expected flags: shown and its twin, then hidden and its twin.
        // ActiveInScene also takes the parents into account, so a part left on below a group that
        // is off counts as hidden.
        string[] paths = [shown, TruckLook.TwinPath(shown), hidden, TruckLook.TwinPath(hidden)];
        Assert.Equal([true, true, false, false], paths.Select(path => truck.Require(path).ActiveInScene));
    }

    [Fact]
    public void TheHigherCabLiftsTheDriverAndKeepsOneInterior()
    {
        var records = Records("summit-8x4");
        var template = Resources.Require<Node>(records.TemplatePath);

        var truck = TruckBuild.Stand(records).truck;
        game.Step();

        // The interior and the camera's copy of it must rise by the same 0.15, or the driver's
        // view would shift against the cab. Local heights are compared, so where the truck stands
        // plays no part.
        foreach (var path in (string[])["Interior", "Pivots/Camera/Interior"])
            Assert.Equal(0.15f, truck.Require(path).LocalPosition.Y - template.Require(path).LocalPosition.Y, 1e-4f);
        // Sets that are not used are gone from the tree, not just switched off.
        Assert.Null(truck.Find("Interior/Base2/R"));
        Assert.Equal(["Normal"], truck.Require("Interior/Base2/S").Children.Select(set => set.Name));
    }

    /// <summary>
    /// A null width means a material without a skin texture. A bare name that is not known keeps
    /// the skin shader with no picture, while a file that cannot be read or found falls back to the
    /// plain shader. Mi/ne.PNG loses its slash and so finds Mine.PNG, 4 pixels wide.
    /// </summary>
    [Theory]
    [InlineData("Rally", TruckPaint.SkinShader, 2048)]
    [InlineData("Withdrawn", TruckPaint.SkinShader, null)]
    [InlineData("Mi/ne.PNG", TruckPaint.SkinShader, 4)]
    [InlineData("Gone.png", TruckPaint.PlainShader, null)]
    [InlineData("Broken.png", TruckPaint.PlainShader, null)]
    [InlineData("../../../Outside.png", TruckPaint.PlainShader, null)]
    public void SkinsComeFromTheFactoryOrFromTheirOwnFolder(string skin, string shader, int? width)
    {
        var picture = Png.Encode(new Texture("Mine", 4, 2));
        DataFolder.TryWrite("Skins/Halden/Porter/Mine.PNG", picture);
        // Twenty bytes end inside the PNG's header chunk, so the file exists but cannot be
        // decoded.
        DataFolder.TryWrite("Skins/Halden/Porter/Broken.png", picture[..20]);
        // A valid picture exactly where the row with three steps up would lead, so that row would
        // report a width of 4 if the path were followed.
        DataFolder.TryWrite("Outside.png", picture);
        Prefs.CurrentTruckDisplayName = "Halden@Porter";
        var records = Records("porter-4x2");
        records.Detail.Skin = skin;

        var truck = TruckBuild.Stand(records).truck.Require<TruckController>();

        Assert.All(
            truck.Painted(), material =>
                Assert.Equal((shader, width), (material.Shader.Name, material.GetTexture("_Skin")?.Width)));
    }

    /// <summary>
    /// Slashes and backslashes are dropped from each part, and a part that is only ".." becomes an
    /// underscore, so the result keeps its three levels below Skins.
    /// </summary>
    [Fact]
    public void NamesFromASaveCannotLeadOutOfTheSkinsFolder() =>
        Assert.Equal("Skins/_/..x/..a.png", TruckPaint.ImportedSkinFile("..", "../x", "..\\a.png"));

    [Fact]
    public void TheFirstTruckLeavesANewProfileMoneyForFuel() =>
        Assert.InRange(Catalogue.Trucks().Truck[0].Models[0].Price, 1, Prefs.Balance - 2000);

    /// <summary>
    /// Single throws if no build, or more than one, has the name, so a mistyped row fails here.
    /// </summary>
    private static TruckRecords Records(string build) => TruckBuild.All.Single(each => each.Name == build).Records();
}
