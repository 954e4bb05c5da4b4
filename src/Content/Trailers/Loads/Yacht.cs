/*
 * Builds a motor yacht on its cradle from one formula for the hull. Hull gives a point on the
 * starboard skin, and Build samples it for the painted strakes, deck edge, transom, cradle and
 * straps, so that they all follow the same shape. Build mirrors what lies on one side, then has
 * Cabin loft the superstructure at fixed heights. A change to Hull therefore moves everything but
 * the cabin and the fittings that have their own numbers.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>A cabin cruiser on a cradle, bow first.</summary>
internal static class Yacht
{
    private const float Stern = -4.2f;
    private const float Length = 9.2f;

    public static void Build(MeshBuilder mesh)
    {
        // Stations crowd towards the bow, where the hull curves most.
        float[] stations = [0, 0.12f, 0.24f, 0.36f, 0.48f, 0.58f, 0.68f, 0.76f, 0.84f, 0.9f, 0.95f, 0.985f, 1];
        Strake(Finish.Satin(0x22262C), 0, 0.3f);
        Strake(White, 0.3f, 0.4f);
        Strake(Trim.Paint, 0.4f, 0.85f);
        Strake(White, 0.85f, 1);
        Vector3[] sheer = Array.ConvertAll(stations, along => Hull(along, 1));
        mesh.With(Planks(0xB58A55)).Polygon([.. sheer, .. sheer.Reverse().Select(point => point with { X = -point.X })], Vector3.UnitY);
        // The heights repeat the strakes' borders, so that the transom's corners meet theirs.
        mesh.With(White).Polygon(((float[])[0, 0.3f, 0.4f, 0.85f, 1]).Select(up => Hull(0, up)).Select(p => new Vector2(p.X, p.Y)).ToArray().Symmetric().Placed(Axis.Z, Stern), -Vector3.UnitZ);
        mesh.Mirrored(() =>
        {
            mesh.With(White).Tube(sheer, 0.05f, 6);
            // Takes every second station from 0.48 to the bow. The posts' feet at 1.9 lie under
            // the deck, which is at 1.97 there and 2.1 at the bow, so no gap shows.
            Plant.Handrail(mesh.With(Trim.Chrome), 1.9f, [.. sheer[3..].Where((_, i) => i % 2 == 1).Select(point => new Vector3(point.X * 0.94f, point.Y + 0.5f, point.Z))]);
            mesh.With(Trim.Frame).Box(new(0.5f, 0.7f, Stern - 0.15f), new(0.16f, 0.7f, 0.3f), 0.05f);
            using (mesh.At(0.5f, 0.42f, Stern - 0.35f))
                mesh.With(Finish.Metal(0xC9A04E)).Around(Axis.Z, 3, () => mesh.Ellipsoid(new(0, 0.13f, 0), new(0.08f, 0.13f, 0.015f), 8));
        });
        mesh.With(Planks(0xB58A55)).Box(new(0, 1.1f, Stern - 0.2f), new(2.2f, 0.06f, 0.45f), 0.02f);
        using (mesh.At(0, 1.52f, Stern))
            mesh.Words(Trim.Paint, "Seeschwalbe", 0, 0, 0.19f, Font.Display);

        Cabin(mesh);
        foreach (float along in (float[])[0.14f, 0.58f])
        {
            // At 0.14 the chine is at x = 1.46 * 0.84 = 1.23, y = 0.72 and z = -2.91; the cradle's
            // props end 0.1 inside it.
            var (chine, side, top) = (Hull(along, 0.3f), Hull(along, 0.6f), Hull(along, 1));
            mesh.With(Galvanised).Box(new(0, 0.1f, chine.Z), new(2.4f, 0.2f, 0.16f)).Mirrored(() => mesh.Beam(new(1.1f, 0.1f, chine.Z), chine with { X = chine.X - 0.1f }, 0.12f, 0.12f));
            mesh.Strap(chine.Z - 0.6f, new(side.X + 0.02f, side.Y), new(top.X + 0.05f, top.Y + 0.04f));
        }

        void Strake(Finish finish, float low, float high) => mesh.With(finish).Mirrored(() =>
            mesh.Patch(stations.Length - 1, 2, (u, v) => Hull(stations[(int)MathF.Round(u * (stations.Length - 1))], float.Lerp(low, high, v)), new Vector3(1, -0.5f, 0)));
    }

    /// <summary>The starboard skin: along from stern to bow, and up from the keel over the chine (0.3) to the deck.</summary>
    private static Vector3 Hull(float along, float up)
    {
        // Must stay at 0 aft of 0.42: a negative value raised to a fractional power is NaN.
        float bow = Calc.InverseLerp(0.42f, 1, along);
        // The exponent grows from 1.9 at the keel to 2.8 at the deck, so the deck keeps its width
        // further forward, which flares the bow. The 0.01 keeps the two sides apart at the stem.
        float beam = 1.45f * (1 - MathF.Pow(bow, 1.9f + 0.9f * up)) + 0.01f;
        float across = up < 0.3f ? up / 0.3f * 0.84f : float.Lerp(0.84f, 1, (up - 0.3f) / 0.7f);
        float keel = 0.22f + 0.55f * MathF.Pow(bow, 4);
        // The last term rakes the stem: at the bow the deck reaches z = 5.0 and the keel only 3.9.
        return new Vector3(beam * across, float.Lerp(keel, 1.85f + 0.25f * along, up), Stern + along * Length - 1.1f * bow * bow * (1 - up));
    }

    private static void Cabin(MeshBuilder mesh)
    {
        // A level outline whose sides run straight to 1.3 short of the front and then narrow to
        // 0.55 of the width. The front must lie more than 1.3 ahead of the rear.
        static Vector3[] Ring(float y, float half, float rear, float front) =>
            Outline.Of((half, rear), (half, front - 1.3f), (half * 0.55f, front)).Symmetric().Rounded(0.3f).Placed(Axis.Y, y);

        mesh.With(White).Loft([Ring(1.85f, 1.12f, -2.3f, 3.3f), Ring(2.3f, 1.06f, -2.3f, 2.6f), Ring(2.38f, 1.02f, -2.25f, 1.5f)]);
        // The glass starts 0.02 under the top of the house and ends 0.01 inside the roof, so no
        // gap opens at either joint.
        mesh.With(Plant.Glazing).Loft([Ring(2.36f, 1.02f, -2.2f, 1.35f), Ring(2.95f, 0.9f, -2.1f, 0.4f)]);
        mesh.With(White).Loft([Ring(2.94f, 0.98f, -3, 0.6f), Ring(3.02f, 0.98f, -3, 0.55f), Ring(3.1f, 0.75f, -2.7f, 0.2f)]).Mirrored(() =>
        {
            mesh.Beam(new(1.03f, 2.3f, -1.5f), new(0.92f, 2.98f, -2.1f), 0.06f, 0.3f, 0.02f).Beam(new(1.02f, 2.34f, 0.05f), new(0.9f, 2.98f, -0.7f), 0.06f, 0.08f);
        });
        mesh.With(White).Cylinder(new(0, 3.08f, -1.7f), new(0, 3.25f, -1.7f), 0.26f, 14, 0.06f);
        mesh.With(Finish.Satin(0xD9CFB8)).RoundedBox(new(0, 2.02f, -3.8f), new(2.2f, 0.36f, 0.55f), 0.1f, 2);
    }
}
