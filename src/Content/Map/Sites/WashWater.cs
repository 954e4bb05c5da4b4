/*
 * Registers a builder for the wash's water under a resource name. The builder makes one node with
 * seven emitters: three jets in a column on each side and a wide one above. All come from Jet,
 * which varies only in place, direction and width.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Sites;

/// <summary>"Misc/WasherParticles": the jets of the wash's gantry, from the legs inwards and from the beam down.</summary>
internal sealed class WashWater : IContentPack
{
    /// <summary>
    /// Equal to the half span of the gantry in WashBay; the two must change together, or the jets
    /// leave the legs.
    /// </summary>
    private const float Span = 2.9f;

    public void Register() => Resources.Register("Misc/WasherParticles", Build);

    private static Node Build()
    {
        var water = new Node("WasherParticles");
        foreach (float side in (float[])[-1, 1])
        {
            // Rows sit at 0.9, 2.2 and 3.5 m. The yaw turns the jets on each side towards the
            // middle.
            for (int row = 0; row < 3; row++)
                water.AddChild(Jet($"Side{row}", new Vector3(0, 0.9f + row * 1.3f, side * (Span - 0.45f)), side < 0 ? 0 : 180, 0));
        }

        // A pitch of 90 degrees points this jet straight down.
        water.AddChild(Jet("Top", new Vector3(0, 4.9f, 0), 0, 90, wide: true));
        return water;
    }

    /// <summary>
    /// Even the wide jet has at most about 420 × 0.75 = 315 drops alive, well within the capacity.
    /// A higher rate or longer lifetime has to stay below it.
    /// </summary>
    private static Node Jet(string name, Vector3 at, float yaw, float pitch, bool wide = false) => new Node(name)
    {
        LocalPosition = at,
        LocalRotation = Rotations.Euler(pitch, yaw, 0),
    }.With(new ParticleEmitter
    {
        Rate = wide ? 420 : 220,
        Capacity = 600,
        Volume = wide ? new Vector3(0.6f, 0, 4.6f) : new Vector3(0.5f, 0.3f, 0),
        Spread = wide ? 14 : 22,
        Speed = (4.5f, 6.5f),
        Lifetime = (0.45f, 0.75f),
        Size = (0.04f, 0.1f),
        Growth = 3.2f,
        FadeIn = 0.05f,
        FadeOut = 0.6f,
        Gravity = new Vector3(0, -9.8f, 0),
        Drag = 0.8f,
        Color = Color.Hex(0xE4F0FC, 0.3f),
        Stretch = 0.12f,
    });
}
