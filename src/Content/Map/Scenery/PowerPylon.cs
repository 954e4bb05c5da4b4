/*
 * Builds one lattice mesh, once, and hands it to each pylon node. The body comes from four turned
 * copies of one face, the arms from two copies of one side. WireHooks is worked out from the same
 * arm table and insulator length as the mesh, so wires and insulator ends stay together.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>A lattice pylon for a line that runs along z.</summary>
public static class PowerPylon
{
    private const float Height = 40;
    private const float Insulator = 2.2f;

    /// <summary>
    /// Must stay above Lattice and WireHooks: static initialisers run in textual order and both
    /// read it. The heights also occur among the tiers, so the arms meet the legs at a joint.
    /// </summary>
    private static readonly (float Height, float Reach)[] Arms = [(26, 10.5f), (33, 7.5f)];
    private static readonly Mesh Lattice = BuildLattice();

    /// <summary>Where the wires hang.</summary>
    public static IReadOnlyList<Vector3> WireHooks { get; } =
        [.. Arms.SelectMany(arm => new[] { -arm.Reach, arm.Reach }.Select(x => new Vector3(x, arm.Height - Insulator, 0)))];

    public static Node Build() => new Node("Pylon").With(new MeshRenderer(Lattice));

    private static Mesh BuildLattice()
    {
        float[] tiers = [-2, 7, 14, 20, 26, 33, Height];
        var mesh = new MeshBuilder().With(Finish.Satin(0x7F8789));
        mesh.Around(Axis.Y, 4, () =>
        {
            foreach (var (low, high) in tiers.Zip(tiers.Skip(1)))
            {
                // Only one leg per face, as the next quarter turn supplies the other corner; the
                // two diagonals cross.
                Bar(mesh, Leg(low, 1), Leg(high, 1), 0.22f);
                Bar(mesh, Leg(low, 1), Leg(high, -1), 0.11f);
                Bar(mesh, Leg(low, -1), Leg(high, 1), 0.11f);
            }
        });
        foreach (var (height, reach) in Arms)
        {
            var tip = new Vector3(reach, height, 0);
            mesh.Around(Axis.Y, 2, () =>
            {
                Bar(mesh, Leg(height, 1), tip, 0.15f);
                Bar(mesh, Leg(height, 1) * new Vector3(1, 1, -1), tip, 0.15f);
                Bar(mesh, Leg(height + 2.8f, 1) with { Z = 0 }, tip, 0.13f);
                Bar(mesh, tip, tip - Vector3.UnitY * Insulator, 0.16f);
            });
        }

        return mesh.ToMesh("Pylon");
    }

    private static Vector3 Leg(float height, float side)
    {
        // Half the width narrows from about 4.4 at height -2 to 0.15 at the top. Above Height the
        // power of a negative number would be NaN.
        float half = 0.15f + 4 * MathF.Pow(1 - height / Height, 1.35f);
        return new Vector3(side * half, height, half);
    }

    private static void Bar(MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        using (mesh.Facing(from, to - from))
            mesh.Lathe(Outline.Of((radius, 0), (radius, Vector3.Distance(from, to))), sides: 3, Axis.Z);
    }
}
