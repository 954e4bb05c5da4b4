/*
 * Lofts a tipper's cloth cover through arched cross-sections from rear to front, then adds ties
 * down both sides. The hoop count, one per whole 1.1 m, sets both the sag and the ties.
 */
using FifthWheel.Content.Modelling;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

internal static class Tarpaulin
{
    /// <summary>A sheet over a tipper's hoops, sagging between them and tied down its sides.</summary>
    public static void Hooped(MeshBuilder mesh, Finish cloth, float front, float rear, float rim, float rise)
    {
        const int StepsPerHoop = 4;
        int hoops = (int)((front - rear) / 1.1f);
        mesh.With(cloth).Loft([.. Sheet.Lines(rear, front, hoops * StepsPerHoop).Select((z, step) =>
        {
            // The cloth is highest at a hoop and lowest midway: step 0 gives the full rise, step 2
            // gives 0.78 of it. Abs makes every span sag alike.
            float height = rise * (1 - 0.22f * MathF.Abs(MathF.Sin(MathF.PI * step / StepsPerHoop)));
            var arch = Outline.Arc(default, 1, 0, 180, 9).Scaled(HalfWidth + 0.012f, height).Moved(0, rim);
            return ((Vector2[])[new(HalfWidth + 0.012f, rim - 0.1f), .. arch, new(-HalfWidth - 0.012f, rim - 0.1f)]).Placed(Axis.Z, z);
        })]);
        foreach (float z in Sheet.Lines(rear + 0.3f, front - 0.3f, hoops))
            mesh.With(Black).Mirrored(() => mesh.Beam(new(HalfWidth + 0.012f, rim - 0.08f, z), new(HalfWidth - 0.03f, rim - 0.36f, z), 0.03f, 0.012f));
    }
}
