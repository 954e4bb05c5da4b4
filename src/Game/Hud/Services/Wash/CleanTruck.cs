/*
 * Runs a wash as a sequence driven by OnUpdate, with cleanerPosX as the gantry's distance from its
 * resting place. StartClean prepares water, shaders and interface, and a second later sets
 * isCleaning, which lets OnUpdate move the gantry out. Past the far end CleanFinished puts the
 * normal shaders back, zeroes the dirt and saves; the Return routine then waits before setting
 * reverting, and OnUpdate brings the gantry home to Finish. The size decides where the sweep ends,
 * so CleanPark sets it as it opens the wash's window.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Hud.Services.Wash;

/// <summary>
/// The wash's gantry, "Cleaner", which sweeps along the bay and back. While it sweeps, the truck is drawn clean wherever
/// the gantry has passed, and the driving interface slides out of its way.
/// </summary>
public sealed partial class CleanTruck : Component
{
    /// <summary>Metres a second: the sweep, the way back, and the last half metre of the way back.</summary>
    public const float SweepSpeed = 0.25f;
    public const float ReturnSpeed = 1.5f;
    public const float ParkingSpeed = 0.7f;

    /// <summary>The sweep runs on past the bay's far end by this share of its length.</summary>
    public const float Overrun = 1.2f;

    private const float BrushTurnsPerSecond = 1.6f;

    private static readonly ShaderSlot TruckRotation = "_TruckRotation";
    private static readonly ShaderSlot TruckPosition = "_TruckPosition";
    private static readonly ShaderSlot Dirtiness = "_Dirtiness";
    private static readonly ShaderSlot Dustiness = "_Dustiness";

    public bool isCleaning;

    /// <summary>The bay's length in metres.</summary>
    public float size = 7;

    public float cleanerPosX;
    /// <summary>
    /// cleanStarted alone means the sweep is running or about to; cleanFinished without reverting
    /// is the pause at the far end; all three together are the way back. Finish leaves these as
    /// they are and clears isCleaning instead.
    /// </summary>
    public bool cleanStarted;
    public bool cleanFinished;
    public bool reverting;
    public string shader = "";

    private Node cleaner = null!;
    private AudioSource waterSound = null!;
    private AudioSource machineSound = null!;
    private AudioSource startSound = null!;
    private List<ParticleEmitter> particles = [];
    private List<Node> brushes = [];

    public void StartClean()
    {
        // The water is made on the first wash and found again on later ones, when particles
        // already holds its jets.
        if (cleaner.Find("WasherParticles") is not { } water)
        {
            water = Resources.Instantiate("Misc/WasherParticles", cleaner, "WasherParticles");
            particles = water.GetAllBelow<ParticleEmitter>();
        }

        uiLerp = 1;
        PublishPosition();
        water.Active = true;
        foreach (var jet in particles)
            jet.Emitting = true;
        waterSound.Play();

        var truck = SceneRegistry.truckController;
        // Noted before SetShaders swaps the shader, because the later calls that restore the paint
        // choose it from this name.
        shader = truck.ColorMaterial.Shader.Name;
        SetShaders(isWashing: true);
        // OnUpdate does nothing until isCleaning is set, so the water runs for a second before the
        // gantry moves.
        After(1, () =>
        {
            startSound.Play();
            machineSound.Play();
            isCleaning = true;
        });

        // The gantry passes through the space where the truck stands, so its colliders stay off
        // until Finish.
        SetGantrySolid(false);
        (cleanStarted, cleanFinished, reverting) = (true, false, false);
        NoteInterface();
    }

    public void CleanFinished()
    {
        machineSound.Stop();
        startSound.Play();
        cleanFinished = true;
        StartRoutine(Return());
        SetShaders(isWashing: false);

        var truck = SceneRegistry.truckController;
        (truck.dirtiness, truck.dustiness) = (0, 0);
        truck.orgDirtiness = 0;
        ShaderGlobals.SetFloat(Dirtiness, 0);
        ShaderGlobals.SetFloat(Dustiness, 0);
        // Called after the dirt values are zeroed, and before the way back, so the save does not
        // wait for the gantry to get home.
        Scene.RequireComponent<MainInit>().SaveGame();
    }

    /// <summary>Shows the bay's markers again, for the next truck.</summary>
    public void ShowMarkers()
    {
        foreach (var marker in (ReadOnlySpan<string>)["Front", "Rear", "Mid"])
            Node.Require(marker).Active = true;
    }

    protected override void OnCreate()
    {
        cleaner = Node.Require("Cleaner");
        waterSound = cleaner.Require<AudioSource>("WaterSound");
        machineSound = cleaner.Require<AudioSource>("MachineSound");
        startSound = cleaner.Require<AudioSource>("StartSound");
        brushes = cleaner.Find("Brushes")?.Children.ToList() ?? [];
    }

    protected override void OnFirstFrame() => FindInterface();

    protected override void OnUpdate()
    {
        if (!isCleaning)
            return;

        if (!cleanFinished)
        {
            SlideInterface(0, 2);
            // With a size of 7 the sweep ends at 8.4 m, which takes about 34 s at 0.25 m/s.
            if (cleanerPosX >= size * Overrun)
            {
                CleanFinished();
                return;
            }

            PublishPosition();
            cleanerPosX += SweepSpeed * Time.Delta;
            TurnBrushes();
        }
        else if (reverting)
        {
            SlideInterface(1, 5);
            if (cleanerPosX <= 0)
            {
                Finish();
                return;
            }

            // From 8.4 m the way back takes about 6 s: 7.9 m at 1.5 m/s, then 0.5 m at 0.7 m/s.
            cleanerPosX -= Time.Delta * (cleanerPosX < 0.5f ? ParkingSpeed : ReturnSpeed);
        }

        // The bay lies on the negative X side of the wash, hence the sign. During the pause at the
        // far end cleanerPosX does not change, so the gantry holds still.
        cleaner.LocalPosition = new Vector3(-cleanerPosX, 0, 0);
    }

    // A wash that is torn down mid-sweep must not leave the truck on the wash's shaders.
    protected override void OnDisable()
    {
        if (cleanStarted && !cleanFinished)
            SetShaders(isWashing: false);
        // No later frames will slide the panels home, so an infinite rate asks for the whole way
        // at once.
        if (isCleaning)
            SlideInterface(1, float.PositiveInfinity);
    }

    private IEnumerable<Wait> Return()
    {
        yield return Wait.Seconds(1);
        foreach (var jet in particles)
            jet.Emitting = false;
        waterSound.Stop();
        yield return Wait.Seconds(1);
        startSound.Play();
        machineSound.Play();
        reverting = true;
    }

    private void Finish()
    {
        cleanerPosX = 0;
        machineSound.Stop();
        startSound.Play();
        isCleaning = false;
        SetGantrySolid(true);
        Node.Require<CleanPark>("Collider").ResetBay();
        ShowMarkers();
    }

    /// <summary>
    /// Gives the shaders the gantry's place as one number: turning its world position back by its
    /// own yaw makes X a coordinate along the gantry's own axis. It is published at the start and
    /// at each sweep step, but not on the way back, when the normal shaders are in use.
    /// </summary>
    private void PublishPosition()
    {
        float yaw = cleaner.EulerAngles.Y;
        ShaderGlobals.SetFloat(TruckRotation, -yaw);
        ShaderGlobals.SetFloat(TruckPosition, Rotations.Yaw(-yaw).Rotate(cleaner.Position).X);
    }

    /// <summary>
    /// The washing shaders are found by adding "Clean" to the normal names, so paint, glass and
    /// wheel shaders each need a twin named that way. A truck may have no wheel material, which is
    /// then skipped.
    /// </summary>
    private void SetShaders(bool isWashing)
    {
        var truck = SceneRegistry.truckController;
        string clean = isWashing ? "Clean" : "";
        string paint = (shader.Contains("Skin", StringComparison.Ordinal) ? TruckPaint.SkinShader : TruckPaint.PlainShader) + clean;
        foreach (var material in truck.Painted())
        {
            material.Shader = Shader.Find(paint);
            material.Queue = TruckPaint.Queue;
        }

        truck.GlassMaterial.Shader = Shader.Find(TruckPaint.GlassShader + clean);
        truck.WheelMaterial?.Shader = Shader.Find(TruckPaint.WheelShader + clean);
    }

    private void SetGantrySolid(bool isSolid)
    {
        foreach (var box in cleaner.Require("Washer").GetAllBelow<BoxCollider>())
            box.Enabled = isSolid;
    }

    private void TurnBrushes()
    {
        // Scaled by frame time to keep the speed even: a frame of 0.02 s turns a brush 11.52
        // degrees.
        var turn = Rotations.Yaw(360 * BrushTurnsPerSecond * Time.Delta);
        foreach (var brush in brushes)
            brush.LocalRotation *= turn;
    }
}
