using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>Flat things on a face that is seen from -z. Each layer stands a little further off, so that none flickers.</summary>
internal static class Decals
{
    private const float LayerGap = 0.004f;

    /// <summary>Draws on both flanks so that each reads properly. The drawing is told which way along its x the vehicle's front is.</summary>
    public static void OnFlanks(this MeshBuilder mesh, float x, float y, float z, Action<float> draw)
    {
        foreach (float side in (float[])[1, -1])
        {
            using (mesh.At(new Vector3(side * x, y, z), yaw: -90 * side))
                draw(side);
        }
    }

    public static MeshBuilder Shape(this MeshBuilder mesh, Finish finish, Vector2[] outline, int layer = 1) =>
        mesh.With(finish).Polygon(outline.Placed(Axis.Z, -layer * LayerGap), -Vector3.UnitZ);

    public static MeshBuilder Words(
        this MeshBuilder mesh, Finish finish, string text, float x, float y, float height, Font? font = null, float maxWidth = float.MaxValue)
    {
        using (mesh.At(x, y, -3 * LayerGap))
            return mesh.With(finish).Text(text, height, font, maxWidth: maxWidth);
    }

    public static MeshBuilder Emblem(this MeshBuilder mesh, Finish finish, IconKind icon, float x, float y, float size)
    {
        using (mesh.At(x, y, -3 * LayerGap))
            return mesh.With(finish).Icon(icon, size);
    }

    public static void SpeedDisc(this MeshBuilder mesh, int limit, float x, float y) => mesh
        .Shape(RedTape, Outline.Circle(0.1f).Moved(x, y))
        .Shape(White, Outline.Circle(0.078f).Moved(x, y), 2)
        .Words(Black, $"{limit}", x, y, 0.075f);

    /// <summary>The orange plate with a dangerous load's two numbers, and the red diamond beside it.</summary>
    public static void HazardSigns(this MeshBuilder mesh, string danger, string substance, float x, float y)
    {
        using var _ = mesh.At(x, y, 0);
        mesh.With(Black).Box(new(-0.25f, 0, 0.01f), new(0.43f, 0.33f, 0.02f));
        mesh.Shape(OrangeTape, Outline.Between(-0.45f, 0.008f, -0.05f, 0.15f)).Shape(OrangeTape, Outline.Between(-0.45f, -0.15f, -0.05f, -0.008f));
        mesh.Words(Black, danger, -0.25f, 0.08f, 0.095f).Words(Black, substance, -0.25f, -0.08f, 0.095f);
        mesh.With(White).Extrude(Outline.Circle(0.23f, 4).Moved(0.26f, 0), Axis.Z, 0, 0.02f);
        mesh.Shape(RedTape, Outline.Circle(0.205f, 4).Moved(0.26f, 0)).Emblem(White, IconKind.Fire, 0.26f, 0.02f, 0.22f);
    }

    /// <summary>A dashed line of reflective tape.</summary>
    public static void Dashes(this MeshBuilder mesh, Finish tape, Vector2 from, Vector2 to)
    {
        int count = Math.Max(1, (int)(Vector2.Distance(from, to) / 0.34f));
        for (int i = 0; i < count; i++)
            mesh.Shape(tape, new[] { Vector2.Lerp(from, to, (i + 0.1f) / count), Vector2.Lerp(from, to, (i + 0.9f) / count) }.Stroked(0.05f), 4);
    }
}
