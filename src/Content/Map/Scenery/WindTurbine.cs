/*
 * Puts a turbine together from a fixed tower and a rotor on a child node, which the animation
 * spins about z. Both meshes are built once and shared by the turbines. Only the rotor's starting
 * angle depends on the seed.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Props;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>A wind turbine whose rotor faces -z and turns.</summary>
internal static class WindTurbine
{
    private const float HubHeight = 78;
    private const float BladeLength = 38;

    /// <summary>
    /// Must stay above the two meshes, whose static initialisers use it.
    /// </summary>
    private static readonly Finish White = Finish.Satin(0xE4E6E4);
    private static readonly Mesh Tower = BuildTower();
    private static readonly Mesh Rotor = BuildRotor();

    public static Node Build(int seed)
    {
        var turbine = new Node("Turbine").With(new MeshRenderer(Tower, Architecture.BuildingMaterial.Shared));
        var rotor = turbine.AddChild("Rotor", new Vector3(0, HubHeight, -4.6f))
            .With(new MeshRenderer(Rotor), new RotateAnimation { axis = "z" });
        // Three equal blades look the same after a turn of 120 degrees, so a wider range would add
        // no new poses.
        rotor.LocalRotation = Rotations.Euler(0, 0, Noise.Hash(seed) * 120);
        return turbine;
    }

    private static Mesh BuildTower()
    {
        var mesh = new MeshBuilder().With(Finish.Satin(0x7FA583)).Lathe(Outline.Of((2.5f, -3), (2.35f, 7)), sides: 10);
        mesh.With(White).Lathe(Outline.Of((2.35f, 7), (1.25f, HubHeight)), sides: 10)
            .Box(new(0, HubHeight + 0.2f, 1), new(3.6f, 3.6f, 9), bevel: 0.9f);
        return mesh.With(Finish.Glowing(0xFF2A18)).Box(new(0, HubHeight + 2.4f, 3), new(1, 0.9f, 1)).ToMesh("TurbineTower");
    }

    private static Mesh BuildRotor()
    {
        var mesh = new MeshBuilder().With(White).Ellipsoid(default, new(1.8f, 1.8f, 2.6f), sides: 8);
        return mesh.Around(Axis.Z, 3, () =>
        {
            // White is set again because the previous blade left the finish red. The red tip
            // starts from the same section as the white part ends with, so they join without a
            // step.
            mesh.With(White).Loft([Section(0.03f, 1.6f), Section(0.2f, 3.6f), Section(0.86f, 1.3f)], caps: false);
            mesh.With(Finish.Satin(0xC63A2B)).Loft([Section(0.86f, 1.3f), Section(1, 0.4f)]);
        }).ToMesh("TurbineRotor");
    }

    private static Vector3[] Section(float along, float chord) =>
        Outline.Of((-0.3f, 0), (0, -0.16f), (0.7f, 0.1f), (0, 0.16f)).Scaled(chord, chord).Placed(Axis.Y, along * BladeLength);
}
