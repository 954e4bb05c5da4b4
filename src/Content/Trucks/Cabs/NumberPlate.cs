/*
 * Layers a backing, a plate, an end band and optional letters, each face slightly further out than
 * the last so that none coincide.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

public static class NumberPlate
{
    /// <summary>A plate at the origin that faces along z.</summary>
    public static void Build(MeshBuilder mesh, string registration, bool withLetters)
    {
        mesh.With(Trim.Plastic).Box(new(0, 0, -0.02f), new(0.54f, 0.13f, 0.04f));
        mesh.With(Finish.Satin(0xE9E9E4)).Box(default, new(0.52f, 0.11f, 0.006f));
        mesh.With(Finish.Satin(0x1F3F96)).Box(new(0.238f, 0, 0.001f), new(0.044f, 0.11f, 0.006f));
        if (!withLetters)
            return;

        // The faces beneath end at 0.003 and 0.004, and the sideways shift centres the text on
        // what the band leaves free.
        using (mesh.At(new Vector3(-0.02f, 0, 0.005f), yaw: 180))
            mesh.With(Finish.Satin(0x151515)).Text(registration, 0.07f);
    }
}
