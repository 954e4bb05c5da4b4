/*
 * Sets up the menu scene in two stages. OnCreate finds the canvas and the truck builder, whose
 * node also carries the camera, and has the truck built; OnFirstFrame then fits the camera, starts
 * the music, fills in the texts and begins the sign-in. Later, OnUpdate refits the camera when the
 * window changes size, and a change of language rewrites the level line. Nearly everything here
 * relies on the canvas and camera fields that OnCreate sets.
 */
using FifthWheel.Game.Core.Social;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>Starts the menu: the truck in the showroom, the settings, and the summary of the profile and its company.</summary>
public sealed partial class WelcomeInit : Component
{
    /// <summary>Where the showroom's truck stands.</summary>
    public static readonly Pose TruckPose = new(new Vector3(-3.839959f, 0.9088011f, -2.840532f), Rotations.Euler(0, 142.865f, 0));

    private const int LittleMemoryMegabytes = 3000;
    private const int MenuFrameCap = 30;

    private Node canvas = null!;
    private Camera camera = null!;
    private float layoutFieldOfView;
    private Vector2 framedSize;

    /// <summary>The showroom camera's vertical field of view for a window; none where the layout's own serves.</summary>
    public static float? FieldOfViewFor(Vector2 window)
    {
        const float sixteenToNine = 1.777777f;
        // Long side over short side, so a portrait window counts like a landscape one. 2400 x 1080
        // gives 2.222 - 1.778 = 0.444 and so 15 * 0.444 + 27, about 33.7 degrees; 1280 x 800 gives
        // 1.6, which is below the limit, and returns null.
        float excess = MathF.Max(window.X, window.Y) / MathF.Min(window.X, window.Y) - sixteenToNine;
        return excess > 0 ? 15 * excess + 27 : null;
    }

    public void SetRatio()
    {
        // Remembered so that OnUpdate refits only after a real change of size.
        framedSize = Display.Size;
        camera.FieldOfView = FieldOfViewFor(framedSize) ?? layoutFieldOfView;
    }

    public void SetProfile()
    {
        // The level is written even without a profile; the early return below then leaves the
        // name, company figures and pictures as they were.
        ShowLevel();
        canvas.Show("Header/Profile/Name/ChangeProfile", Profiles.Any);
        if (!Profiles.Any)
            return;

        canvas.SetText("Header/Profile/Name/Val", Prefs.PlayerName);
        Node company = canvas.Require("Footer/Company");
        company.SetText("CompanyName/Val", Prefs.CompanyName);
        company.SetText("Balance/Val", PlTools.MoneyStr(Prefs.Balance));
        company.SetText("Trucks/Val", CountOf(Prefs.TruckIds));
        company.SetText("Garages/Val", CountOf(Prefs.GarageIds));
        company.SetText("Drivers/Val", CountOf(Prefs.DriverIds));

        ProfileOperations panel = canvas.Require<ProfileOperations>("ProfileOperations");
        canvas.Require<Image>("Header/Profile/ProfileImage").ShowNamed(panel.profileImages, Prefs.ProfileImage);
        company.Require<Image>("CompanyLogo").ShowNamed(panel.companyLogos, Prefs.CompanyLogo);
    }

    protected override void OnEnable() => Locale.Changed += ShowLevel;

    /// <summary>
    /// Paired with OnEnable, so that a menu that is gone is not called to write into its old
    /// canvas.
    /// </summary>
    protected override void OnDisable() => Locale.Changed -= ShowLevel;

    protected override void OnCreate()
    {
        canvas = Scene.Require("Canvas");
        LoadTruck builder = Scene.RequireComponent<LoadTruck>();
        camera = builder.Node.Require<Camera>();
        // Read before SetRatio first overwrites it, so a window that becomes narrower again can
        // get the layout's own angle back.
        layoutFieldOfView = camera.FieldOfView;

        // Only while no profile exists, so a player's later choice of quality is left alone. It
        // comes before the build, so the low setting is already in place when the truck is loaded.
        if (!Profiles.Any && App.MemoryMegabytes <= LittleMemoryMegabytes)
        {
            Prefs.TextureQuality = Prefs.VegetationDensity = "Low";
            Node.Require<LoadSettings>().SetTextureQualiy(Prefs.TextureQuality);
        }

        builder.Load(TruckPose.Position, TruckPose.Rotation);
        Display.VSync = false;
        Display.FrameCap = MenuFrameCap;
        if (!SocialTools.IsSignedIn)
            ShowStatus("SigninIn");
    }

    protected override void OnFirstFrame()
    {
        // The time scale may still be stopped or changed from the scene before.
        Time.Scale = 1;
        SetRatio();
        StartMusic();
        FindLeaderboard();
        SetProfile();
        LoadSettings settings = Node.Require<LoadSettings>();
        settings.SetResolution();
        settings.RenderScale();
        canvas.SetText("Version", "v" + App.Version);
        SignInOrLoad();
    }

    protected override void OnUpdate()
    {
        if (Display.Size != framedSize)
            SetRatio();
    }

    /// <summary>Back from a drive, the music has come along and plays on.</summary>
    private static void StartMusic()
    {
        if (Scene.FindComponent<MusicManager>() is not null)
            return;

        MusicManager music = MusicManager.Create();
        music.PlayMenuMusic();
        // Keeps the music's node through scene changes, which is why the search above can find it
        // on the next visit.
        Scene.KeepAcrossLoads(music.Node);
    }

    /// <summary>
    /// The formatted text holds numbers and is written as plain text, so it has to be built again
    /// whenever the language changes.
    /// </summary>
    private void ShowLevel() => canvas.SetText("Header/Profile/Level/Val", Locale.Format("LevelAndXp", Prefs.Level, Prefs.Xp));

    private static string CountOf(string ids) => StoredText.ReadIds(ids).Count.ToString();
}
