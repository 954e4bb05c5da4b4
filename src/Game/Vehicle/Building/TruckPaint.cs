using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>The colour and the skin picture of a truck, on the road and at the dealer's.</summary>
public static class TruckPaint
{
    public const string PlainShader = "Tavik/Truck";
    public const string SkinShader = "Tavik/TruckWithSkin";
    public const string GlassShader = "Tavik/Glass";
    public const string WheelShader = "Tavik/Wheel";
    public const int Queue = 2450;

    public static readonly ShaderSlot ColorSlot = "ChassisColor";
    public static readonly ShaderSlot SkinSlot = "_Skin";

    private static readonly ShaderSlot HasSkinSlot = "_HasSkin";

    /// <summary>The materials that take the truck's colour.</summary>
    public static IEnumerable<Material> Painted(this TruckController truck) =>
        new[] { truck.ColorMaterial, truck.PartsMaterial }.OfType<Material>();

    public static void SetColor(TruckController truck, Color color)
    {
        foreach (var material in truck.Painted())
        {
            material.SetColor(ColorSlot, color);
            material.Queue = Queue;
        }
    }

    /// <summary>Whether a skin is a picture that the player brought, rather than one of the factory's.</summary>
    public static bool IsImported(string skin) => skin.EndsWith(".png", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Where an imported skin lies in the data folder. The names come from saves, so each is cut down to a plain file name.
    /// </summary>
    public static string ImportedSkinFile(string brandName, string modelName, string skin) =>
        $"{ImportedSkinFolder(brandName, modelName)}/{Plain(skin)}";

    public static string ImportedSkinFolder(string brandName, string modelName) => $"Skins/{Plain(brandName)}/{Plain(modelName)}";

    /// <summary>
    /// Puts a skin on, or with an empty name takes it off. An imported one that cannot be read leaves the plain paint.
    /// </summary>
    /// <param name="names">The brand and the model as the player knows them, which name the folder of imported skins.</param>
    public static void SetSkin(TruckController truck, JsonClasses.Truck record, string? skin, (string Brand, string Model) names)
    {
        var picture = string.IsNullOrEmpty(skin) ? null
            : IsImported(skin) ? ReadImported(ImportedSkinFile(names.Brand, names.Model, skin))
            : Resources.Load<Texture>($"{Catalogue.ModelFolder(record.Brand, record.Path)}/Accessories/Skins/{skin}/Skin");
        var isPlain = string.IsNullOrEmpty(skin) || IsImported(skin) && picture is null;
        foreach (var material in truck.Painted())
        {
            material.Shader = Shader.Find(isPlain ? PlainShader : SkinShader);
            material.SetTexture(SkinSlot, picture);
            material.SetFloat(HasSkinSlot, picture is null ? 0 : 1);
        }

        truck.Node.Get<ScaniaAO>()?.SetAO(record.Model);
    }

    public static Texture? ReadImported(string file) => DataFolder.TryRead(file) is { } bytes ? Png.Decode(bytes, file) : null;

    private static string Plain(string name)
    {
        var plain = string.Concat(name.Where(letter => letter is not ('/' or '\\' or ':')));
        return plain.Trim('.', ' ') is "" ? "_" : plain;
    }
}
