/*
 * Fills a trailer with round timber by repeating one tapered log. The public methods choose bark,
 * wood colour, logs across, rows and stacks, and hand them to Stacks, which derives the log radius
 * and the stack spacing from them. Stacks places the logs row by row and has Log draw each one
 * about its own origin, then lays that stack's straps from the same radius and row count.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Round timber, stacked between a log trailer's stakes.</summary>
internal static class Logs
{
    private const float Room = 1.13f;

    public static void Spruce(MeshBuilder mesh) => Stacks(mesh, Bark(0x6E4E38), 0xDDB87E, across: 6, rows: 6, stacks: 3);

    public static void Birch(MeshBuilder mesh) => Stacks(mesh, Bark(0xC9C5B8), 0xE0C492, across: 8, rows: 8, stacks: 3);

    public static void Oak(MeshBuilder mesh) => Stacks(mesh, Bark(0x5C5244), 0xBF8F58, across: 3, rows: 3, stacks: 2);

    private static void Stacks(MeshBuilder mesh, Finish bark, uint wood, int across, int rows, int stacks)
    {
        // The count across is the seed, so a load looks the same at each build. The draws are
        // taken in order, so one more call to random changes the logs after it.
        var random = new Random(across);
        float radius = Room / across;
        float pitch = 12.5f / stacks;
        for (int stack = 0; stack < stacks; stack++)
        {
            float z = (stack - (stacks - 1) / 2f) * pitch;
            for (int row = 0; row < rows; row++)
            {
                for (int i = 0; i < across - row % 2; i++)
                {
                    // Odd rows hold one log fewer and shift by a radius into the hollows below.
                    // Touching circles would rise 1.732 radii per row; 1.72 lets them sink in a
                    // little.
                    var middle = new Vector3((2 * i + 1 + row % 2) * radius - Room, radius * (1 + row * 1.72f), z + 0.26f * (random.NextSingle() - 0.5f));
                    using (mesh.At(middle, yaw: random.Next(2) * 180, roll: random.Next(360)))
                        Log(mesh, bark.Shaded(0.82f + 0.3f * random.NextSingle()), Rough(wood).Shaded(0.85f + 0.2f * random.NextSingle()), radius * (0.92f + 0.16f * random.NextSingle()), pitch / 2 - 0.22f);
                }
            }

            float top = radius * (2 + (rows - 1) * 1.72f);
            // An even row count puts a short row on top, so the strap bends further in: spruce has
            // radius 0.188 and bends at 1.13 - 0.32 = 0.81.
            float shoulder = Room - radius * (rows % 2 == 0 ? 1.7f : 0.7f);
            foreach (float along in (float[])[z - 0.45f, z + 0.45f])
                mesh.Strap(along, new(Room + 0.02f, top - radius * (rows % 2 == 0 ? 2.4f : 0.7f)), new(shoulder, top));
        }
    }

    private static void Log(MeshBuilder mesh, Finish bark, Finish wood, float radius, float half)
    {
        int sides = radius > 0.3f ? 14 : 8;
        mesh.With(bark).Lathe(Outline.Of((radius * 0.9f, -half), (radius, -half), (radius * 0.88f, half), (radius * 0.8f, half)), sides, Axis.Z);
        foreach (var (end, face) in ((float, float)[])[(-half, radius * 0.9f), (half, radius * 0.8f)])
        {
            mesh.With(wood).Polygon(Outline.Circle(face, sides).Placed(Axis.Z, end), Vector3.UnitZ * end);
            // The factor 1.002 lifts the darker disc a few millimetres off the cut face, so that
            // the two do not flicker.
            mesh.With(wood.Shaded(0.84f)).Polygon(Outline.Circle(face * 0.5f, sides).Placed(Axis.Z, end * 1.002f), Vector3.UnitZ * end);
        }
    }
}
