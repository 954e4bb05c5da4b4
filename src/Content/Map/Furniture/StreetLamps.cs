using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Furniture;

internal enum LampKind
{
    /// <summary>A steel mast with a flat head.</summary>
    Modern,

    /// <summary>A cast-iron crook with a hanging bell.</summary>
    Crook,
}

/// <summary>Lamp posts on the origin, reaching out along z.</summary>
internal static class StreetLamps
{
    public static void Street(Construction site, LampKind kind) => Post(site, kind, height: 8.5f, reach: 2.4f, strength: 1);

    /// <summary>The same lamp, half as big again, to light a whole junction.</summary>
    public static void Junction(Construction site, LampKind kind) => Post(site, kind, height: 12.5f, reach: 4.4f, strength: 0.5f);

    /// <summary>A lantern on a short post, for squares and promenades.</summary>
    public static void Lantern(Construction site)
    {
        const float Top = 4.6f;
        site.Detail.With(Finishes.Iron).Lathe(Outline.Of((0.2f, 0), (0.15f, 0.8f), (0.07f, 1.1f), (0.05f, Top - 0.6f)), sides: 6);
        site.Detail.Cone(new(0, Top, 0), new(0, Top + 0.4f, 0), 0.42f, sides: 4);
        site.Detail.With(Finishes.Lamp).Cone(new(0, Top - 0.6f, 0), new(0, Top, 0), 0.16f, 0.32f, sides: 4);
        site.Light(new Vector3(0, Top - 0.15f, 0), LampLight.Warm);
    }

    /// <summary>Degrees from straight down at which a mast's floodlights are aimed, out along z.</summary>
    private const float FloodlightAim = 25;

    /// <summary>A tall mast with a pair of floodlights, for yards.</summary>
    public static void Floodlight(Construction site)
    {
        const float Top = 15;
        var mesh = site.Body;
        mesh.With(Finishes.Hazard).Box(new(0, 0.45f, 0), new(0.9f, 1, 0.9f));
        mesh.With(Finishes.Zinc).Cone(default, new(0, Top, 0), 0.24f, 0.1f, sides: 6)
            .Box(new(0, Top, 0), new(2.2f, 0.12f, 0.12f));
        using (mesh.At(new Vector3(0, Top, 0.3f), pitch: -FloodlightAim))
        {
            mesh.Mirrored(() => mesh.With(Finishes.Iron).Box(new(0.7f, 0, 0), new(0.8f, 0.22f, 0.7f))
                .With(Finish.Glowing(0xEAF0FF)).Box(new(0.7f, -0.12f, 0), new(0.7f, 0.04f, 0.6f)));
        }

        site.ObstructPost(0, 0, 0.9f);
        // The pool lies where the lamps point, out in the yard, rather than round the mast's foot.
        float height = Top - 0.1f;
        float thrown = height * MathF.Tan(float.DegreesToRadians(FloodlightAim));
        site.Attach(LampLight.Build(height, LampLight.Cool, strength: 1.3f, thrown), new Vector3(0, 0, 0.5f));
    }

    private static void Post(Construction site, LampKind kind, float height, float reach, float strength)
    {
        var mesh = site.Slender.With(kind == LampKind.Modern ? Finishes.Zinc : Finish.Satin(0x22302B));
        site.Fine.With(mesh.Finish)
            .Lathe(Outline.Of((0.2f, 0), (0.19f, 0.9f), (0.13f, 1.1f), (0.15f, 1.3f), (0.09f, 1.45f)), sides: 6);
        if (kind == LampKind.Modern)
        {
            mesh.Tube(Polyline.Of((0, 0, 0), (0, height - 0.3f, 0), (0, height + 0.1f, 0.4f), (0, height + 0.2f, reach)),
                0.08f, sides: 4);
            mesh.Box(new(0, height + 0.16f, reach), new(0.4f, 0.16f, 1));
            site.Detail.With(Finishes.Lamp).Box(new(0, height + 0.07f, reach), new(0.3f, 0.05f, 0.75f));
        }
        else
        {
            Vector3[] crook =
                [default, .. Outline.Arc(new(reach / 2, height + 0.1f), reach / 2, 180, 12, steps: 6).Placed(Axis.X, 0)];
            mesh.Tube(crook, 0.075f, sides: 4)
                .Cone(new(0, height + 0.05f, reach), new(0, height + 0.5f, reach), 0.42f, 0.08f, sides: 6);
            site.Detail.With(Finishes.Lamp)
                .Cone(new(0, height + 0.05f, reach), new(0, height - 0.2f, reach), 0.3f, 0.14f, sides: 6);
        }

        site.ObstructPost(0, 0);
        site.Light(new Vector3(0, height, reach), LampLight.Warm, strength);
    }
}
