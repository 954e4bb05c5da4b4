using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Trailers;

// Colour and visible load: the same for the job's trailer and for one that poses for a picture.
public sealed partial class TrailerController
{
    /// <summary>A load any wider has the warning boards pulled out to its edges.</summary>
    private const float WidestPlainLoad = 2.65f;

    /// <param name="color">-1 leaves the template's, as does <paramref name="cargoColor"/>.</param>
    /// <param name="cargo">The visible load; empty for a closed trailer.</param>
    public void Dress(string trailer, int color, string cargo, int cargoColor)
    {
        var load = cargo == "" ? null : Load(cargo);
        SetTrailerCargoOptions(trailer, cargo);

        // Clones share their template's materials, and two trailers of one type can exist at once.
        Dictionary<Material, Material> own = [];
        foreach (var renderer in Node.GetAllBelow<MeshRenderer>())
            renderer.Materials = Array.ConvertAll(renderer.Materials, Own);

        ColorMaterial = ColorMaterial is null ? null : Own(ColorMaterial);
        if (color != -1)
            ColorMaterial?.Color = Colors[color];
        if (load?.Require<CargoInfo>() is not { } paint)
            return;

        if (cargoColor != -1)
            Own(paint.material).Color = paint.colors[cargoColor];
        paint.Destroy();

        Material Own(Material shared) => own.TryGetValue(shared, out var copy) ? copy : own[shared] = shared.Copy();
    }

    /// <summary>The heavy trailer carries its tallest machine down in the well that a platform otherwise covers.</summary>
    public void SetTrailerCargoOptions(string trailer, string cargo)
    {
        if (trailer == "KassbohrerHeavy6" && cargo == "MachineParts")
            Node.Require("Chassis/Platform").Destroy();
    }

    private Node Load(string cargo)
    {
        var holders = Node.Require("Cargo");
        foreach (var other in holders.Children.Where(holder => holder.Name != cargo).ToList())
            other.Destroy();

        var load = Resources.Instantiate($"Vehicle/Trailer/Cargo/{cargo}", holders.Require(cargo));
        load.LocalPosition = Vector3.Zero;
        holders.Active = load.Parent!.Active = true;

        float overhang = (load.Require<BoxCollider>().Size.X - WidestPlainLoad) / 2;
        if (overhang > 0 && Node.Find("Chassis/Reflector") is { } boards)
        {
            boards.Require("Left").LocalPosition = new Vector3(-overhang, 0, 0);
            boards.Require("Right").LocalPosition = new Vector3(overhang, 0, 0);
        }

        return load;
    }
}
