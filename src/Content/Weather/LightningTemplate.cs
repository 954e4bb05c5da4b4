using FifthWheel.Content.Modelling;
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Weather;

/// <summary>
/// "Lightning": a bolt far off, a glow in the cloud about it and a light over the land. It turns about the truck, so the bolt
/// lies well away from the middle of the view.
/// </summary>
public static class LightningTemplate
{
    private const float Distance = 1500, CloudBase = 380;

    public static Node Build()
    {
        var bolt = new Vector3(0, 0, Distance);
        var lightning = new Node("Lightning") { Active = false }.With(
            new Lightning { strikeSound = WeatherSounds.Thunder },
            new AudioSource { Group = MixerGroups.Environment });
        // The flash lights the whole land from the bolt's side, as a second, brief sun.
        var light = new Node("Light") { LocalPosition = bolt + Vector3.UnitY * CloudBase, LocalEulerAngles = new Vector3(14, 180, 0) };
        lightning.AddChild(light).Add(new Light(LightKind.Directional) { Color = Color.Hex(0xDCE4FF), CastsShadows = false, Enabled = false });
        lightning.AddChild("Additive", bolt).Add(new MeshRenderer(Bolt(), new Material("Bolt", "Additive").With("_Intensity", 6f))
        {
            Shadows = ShadowCasting.Off,
            Enabled = false,
        });
        lightning.AddChild("Particle", bolt + Vector3.UnitY * CloudBase).Add(new ParticleEmitter(new Material("Flash", "Additive"))
        {
            Volume = new Vector3(300, 60, 60),
            Lifetime = (0.2f, 0.6f),
            Size = (260, 420),
            Color = Color.Hex(0xB8C4E8).WithAlpha(0.35f),
            FadeIn = 0,
            FadeOut = 0.7f,
            Capacity = 12,
            Emitting = false,
            Enabled = false,
        });
        return lightning;
    }

    /// <summary>A jagged channel from the cloud down to the ground, with two short forks.</summary>
    private static Mesh Bolt()
    {
        var mesh = new MeshBuilder().With(new Finish(Color.Hex(0xE6ECFF)));
        Channel(mesh, new Vector3(0, CloudBase, 0), new Vector3(0, 0, 0), steps: 14, width: 2.6f, seed: 3);
        Channel(mesh, new Vector3(-12, 250, 0), new Vector3(-80, 150, 10), steps: 6, width: 1.4f, seed: 11);
        Channel(mesh, new Vector3(18, 140, 0), new Vector3(70, 60, -10), steps: 5, width: 1.2f, seed: 17);
        return mesh.ToMesh("Bolt");
    }

    private static void Channel(MeshBuilder mesh, Vector3 from, Vector3 to, int steps, float width, int seed)
    {
        var point = from;
        for (int step = 1; step <= steps; step++)
        {
            var next = Vector3.Lerp(from, to, step / (float)steps);
            if (step < steps)
                next += new Vector3(Noise.Hash(seed + step) - 0.5f, 0, Noise.Hash(seed * 7 + step) - 0.5f) * 36;
            mesh.Beam(point, next, width, width);
            point = next;
        }
    }
}
