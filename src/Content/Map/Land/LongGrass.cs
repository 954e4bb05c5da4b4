/*
 * Scatters instanced grass patches along one piece of road. Sow takes the points that Places
 * finds, sorts them by KindAt, turns each into a transform with Tilted and adds one renderer for
 * each kind that occurs. Meshes and texture are built once in static fields, and an index into
 * Flowers ties together a kind's mesh, its picture in the texture and its flower colour.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Map.Land;

/// <summary>Unmown grass and flowers between a road and its fences, in patches that show only close by.</summary>
internal static class LongGrass
{
    private const float PatchSize = 3.6f;
    private const int TuftsToAPatch = 11;
    /// <summary>
    /// Given both to the mesh level and to the material's _GoneAt, so the two agree on where the
    /// grass ends.
    /// </summary>
    private const float ShownUpTo = 85;

    /// <summary>The flowers of each kind of patch; the first kind is plain grass.</summary>
    private static readonly SKColor[] Flowers = [SKColors.Empty, new(0xFFF2EFE0), new(0xFFE8C62E), new(0xFFC8352A)];

    /// <summary>
    /// Static fields are set in the order they stand, and both Patch and Paint read Flowers, so
    /// Flowers has to come first.
    /// </summary>
    private static readonly Mesh[] Patches = [.. Flowers.Select((_, kind) => Patch(kind))];

    private static readonly Material Material =
        new Material("LongGrass", "Leaves") { Texture = Paint() }
            .With("_GoneAt", ShownUpTo).With("_Sway", 0.09f).With("_Translucency", 0.1f);

    public static void Sow(Node parent, LegPiece piece)
    {
        foreach (IGrouping<int, MeshInstance> kind in Places(piece).GroupBy(KindAt, point => Tilted(point, piece.Origin)))
        {
            var patch = new MeshLevel(Patches[kind.Key], ShownUpTo);
            parent.AddChild(new Node("LongGrass") { Layer = Layers.VegetationDetail })
                .Add(new InstancedRenderer([patch], kind, Material) { Shadows = ShadowCasting.Off });
        }
    }

    /// <summary>
    /// The wave leaves bare gaps. Tilted reads the same wave for height, so a patch's vertical
    /// scale stays above 0.9 - 0.4 * 0.3 = 0.78.
    /// </summary>
    private static IEnumerable<Vector2> Places(LegPiece piece)
    {
        Leg leg = piece.Leg;
        return
            from station in piece.Stretch.Every(PatchSize)
            where !leg.Road.IsBridge(station, 4) && !leg.Road.IsTunnel(station, 4)
            from side in Sides.Both
            from beyond in Centreline.Divide(3.3f, Fences.SetBack, PatchSize)
            let point = leg.Road.At(station).Point((int)side * (leg.LevelWidth(station, side) + beyond)).Flat()
            where Hills.Wave(point, 26, 18) > -0.3f
            select point;
    }

    /// <summary>
    /// The first wave chooses between plain grass and flowers, the second picks the flowers: 0.4
    /// and then 0.2 give kind 2. The result indexes Patches, so it must stay below Flowers.Length.
    /// </summary>
    private static int KindAt(Vector2 point) => Hills.Wave(point, 17, 19) < 0.3f ? 0 : Hills.Wave(point, 300, 20) switch
    {
        < -0.1f => 1,
        < 0.5f => 2,
        _ => 3,
    };

    private static MeshInstance Tilted(Vector2 point, Vector3 origin)
    {
        Vector3 foot = RoadMap.Ground.Under(point);
        Vector2 heading = Plane2.Heading(360 * Noise.Hash((int)point.X, (int)point.Y));
        // Forward and right run to the ground one step away, so the patch shears to follow the
        // slope while its blades stay upright.
        Vector3 forward = RoadMap.Ground.Under(point + heading) - foot;
        Vector3 right = RoadMap.Ground.Under(point + Plane2.RightOf(heading)) - foot;
        Vector3 up = Vector3.UnitY * (0.9f + 0.4f * Hills.Wave(point, 26, 18));
        return new MeshInstance(Matrix4x4.Create(new(right, 0), new(up, 0), new(forward, 0), new Vector4(foot - origin, 1)));
    }

    private static Mesh Patch(int kind)
    {
        var mesh = new MeshBuilder();
        for (int tuft = 0; tuft < TuftsToAPatch; tuft++)
        {
            // The golden angle and the square root spread the tufts evenly over a disc; the last
            // lies 1.62 * sqrt(10.5 / 11), about 1.58, from the middle.
            Vector2 middle = Plane2.Heading(tuft * 137.5f) * 0.45f * PatchSize * MathF.Sqrt((tuft + 0.5f) / TuftsToAPatch);
            Vector2 across = Plane2.Heading(360 * Noise.Hash(tuft, kind)) * 0.7f;
            float height = 0.45f + 0.3f * Noise.Hash(tuft, kind, 1);
            // Tufts 0, 3, 6 and 9 stay plain even in a flowering patch, which leaves 7 of 11 in
            // flower.
            int picture = tuft % 3 == 0 ? 0 : kind;
            int first = mesh.With(Finish.Matte(0xFFFFFF).Shaded(0.88f + 0.12f * Noise.Hash(tuft, kind, 2))).VertexCount;
            foreach (Vector2 corner in Outline.Of((0, 0), (0, 1), (1, 1), (1, 0)))
            {
                // With four kinds, picture 2 spans 0.5 to 0.75 of the sheet's width, just where
                // Paint draws it.
                var uv = new Vector2((picture + corner.X) / Flowers.Length, corner.Y);
                mesh.AddVertex((middle + across * (2 * corner.X - 1)).AtHeight(corner.Y * height - 0.04f), Vector3.UnitY, uv);
            }

            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }

        return mesh.ToMesh("LongGrass");
    }

    private static Texture Paint()
    {
        const int Width = 256;
        const int Height = 128;
        Texture sheet = Texture.Paint("LongGrass", Width * Flowers.Length, Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2.2f, StrokeCap = SKStrokeCap.Round };
            for (int blade = 0; blade < 170 * Flowers.Length; blade++)
            {
                float Draw(int what) => Noise.Hash(blade, what, 21);

                int kind = blade % Flowers.Length;
                float fromMiddle = Draw(0) + Draw(1) - 1;
                var root = new SKPoint(Width * (kind + 0.5f + 0.38f * fromMiddle), Height);
                SKPoint tip = root + new SKPoint(44 * (Draw(2) - 0.5f) + 10 * fromMiddle,
                    -Height * (0.3f + 0.65f * Draw(3)) * (1 - 0.5f * fromMiddle * fromMiddle));
                Color32 green = Color.Lerp(Color.Hex(0x506A30), Color.Hex(0x7C8448), Draw(4) * Draw(3) * 1.4f);
                paint.Color = new SKColor(green.R, green.G, green.B);
                canvas.DrawLine(root, tip, paint);
                // The first kind's colour is fully transparent, so its ovals leave no mark and its
                // picture stays plain grass.
                paint.Color = Flowers[kind];
                if (Draw(5) < 0.1f && Draw(3) > 0.3f)
                    canvas.DrawOval(tip, new SKSize(5, 4.5f), paint);
            }
        });
        // Wrapping would let the pictures at the sheet's two ends bleed into each other.
        sheet.Repeats = false;
        return sheet;
    }
}
