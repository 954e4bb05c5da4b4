/*
 * Builds one node tree that ties physics surfaces to tyre behaviour, and registers the method that
 * makes it as a resource. Build first adds child nodes that draw marks and emit particles, then
 * lists the ground materials that refer to them. Marks paints a tread texture from a pattern
 * function, Ribs or Blocks, faded by Shoulders, while Cloud sets up an emitter. Several surfaces
 * may point at the same renderer or emitter.
 */
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Rigs;

/// <summary>What each surface of the map does to a tyre, with the marks and the dust that go with it.</summary>
public sealed class GroundMaterialsPack : IContentPack
{
    public void Register() => Resources.Register("Misc/GroundMaterials", Build);

    private static Node Build()
    {
        var root = new Node("GroundMaterials");
        // Marks that depend on skidding get the ribbed pattern; the two that go by pressure alone
        // get the chevrons.
        var skids = Marks(root, "Skidmarks Renderer", MarksMode.PressureAndSkid, Color.Hex(0x101012, 0.8f), Ribs);
        var trails = Marks(root, "Offroad Trails Renderer", MarksMode.Pressure, Color.Hex(0x3A2E1E, 0.85f), Blocks);
        var furrows = Marks(root, "Sand Marks Renderer", MarksMode.Pressure, Color.Hex(0x5E4F38, 0.6f), Blocks);
        var smoke = Cloud(root, "Tire Smoke", GroundParticleMode.PressureAndSkid, Color.Hex(0xE2E4E8, 0.6f));
        var earth = Cloud(root, "Earth Dust", GroundParticleMode.PressureAndVelocity, Color.Hex(0x9A8A6C, 0.2f));
        var dust = Cloud(root, "Sand Dust", GroundParticleMode.PressureAndVelocity, Color.Hex(0xCDB995, 0.4f));

        // Gravel and sand share one marks renderer and one dust emitter, so changing the colour of
        // either changes both surfaces. Asphalt keeps the default grip and drag, and metal is
        // given neither marks nor particles.
        root.Add<GroundMaterialManager>().GroundMaterials.AddRange(
        [
            new(PhysicsMaterial.Asphalt) { MarksRenderer = skids, ParticleEmitter = smoke },
            new(PhysicsMaterial.Metal) { Grip = 0.75f },
            Soft(PhysicsMaterial.Grass, grip: 0.62f, drag: 0.025f, trails, earth),
            Soft(PhysicsMaterial.Gravel, grip: 0.75f, drag: 0.012f, furrows, dust),
            Soft(PhysicsMaterial.Sand, grip: 0.66f, drag: 0.05f, furrows, dust),
        ]);
        return root;
    }

    private static GroundMaterial Soft(
        PhysicsMaterial surface, float grip, float drag, GroundMarksRenderer marks, GroundParticleEmitter dust) =>
        new(surface) { Grip = grip, Drag = drag, SurfaceType = SurfaceType.Soft, MarksRenderer = marks, ParticleEmitter = dust };

    private static GroundMarksRenderer Marks(Node root, string name, MarksMode mode, Color color, Func<Vector2, float> tread)
    {
        // The pattern lives in the alpha alone, on white; the tint is handed separately to the
        // marks renderer below.
        var texture = Texture.Generate(name, 64, 64, at => Color.White.WithAlpha(tread(at) * Shoulders(at.X)));
        var node = root.AddChild(name).With(new DynamicMeshRenderer(new Material(name, "Decal") { Texture = texture }));
        return node.Add(new GroundMarksRenderer { Mode = mode, Color = color });
    }

    /// <summary>
    /// Clouds differ only in name, mode and colour. The capacity of 240 belongs to one emitter, so
    /// surfaces that share it draw on the same allowance.
    /// </summary>
    private static GroundParticleEmitter Cloud(Node root, string name, GroundParticleMode mode, Color color) =>
        root.AddChild(name)
        .With(new ParticleEmitter
        {
            Color = color,
            Capacity = 240,
            Lifetime = (1.2f, 2.2f),
            Size = (0.8f, 1.2f),
            Growth = 3.5f,
            FadeOut = 0.8f,
            Drag = 1.6f,
            Velocity = new Vector3(0, 0.45f, 0),
            Noise = { Strength = 0.4f },
        })
        .Add(new GroundParticleEmitter { Mode = mode });

    /// <summary>
    /// Runs from 0 at either edge of the track to full strength 0.14 of the width inwards, so that
    /// marks have no hard border. At 0.07 or 0.93 across it is half.
    /// </summary>
    private static float Shoulders(float across) => Calc.SmoothStep(0, 0.14f, MathF.Min(across, 1 - across));

    /// <summary>A sliding tread smears into five ribs.</summary>
    private static float Ribs(Vector2 at) =>
        Calc.Lerp(0.45f, 1, Calc.SmoothStep(0.1f, 0.5f, MathF.Abs(MathF.Sin(at.X * 5 * MathF.PI))));

    /// <summary>A rolling tread prints its chevrons.</summary>
    private static float Blocks(Vector2 at) =>
        Calc.Lerp(0.55f, 1, Calc.SmoothStep(-0.4f, 0.4f, MathF.Sin((at.Y * 4 + MathF.Abs(at.X - 0.5f) * 1.6f) * MathF.Tau)));
}
