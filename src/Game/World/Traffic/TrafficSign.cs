using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// A small sign by the road. Its face shines back when the truck's headlights reach it, the more the nearer, and it falls
/// over when the truck runs into it.
/// </summary>
public sealed class TrafficSign : Component, ITriggerListener
{
    public const string HeadlightName = "HeadlightTrigger";

    /// <summary>The glow's strength at most, and the share of the distance within which it is reached.</summary>
    private const float Brightest = 4, Gain = 5;

    private const float GlowSeconds = 0.07f;

    private static readonly ShaderSlot Glow = "_GlowStrength";

    public bool isInteractable = true;

    /// <summary>Square metres at which the glow begins.</summary>
    public float max = 7000;

    private bool entered;
    private bool update;
    private float closeness;
    private float emissiveness;
    private Node? headlight;
    private MeshRenderer? sign;

    public float Emissiveness => emissiveness;

    /// <summary>The glow for a squared distance to the headlights.</summary>
    public static float GlowAt(float squaredDistance, float max) => Math.Clamp((1 - squaredDistance / max) * Gain, 0, Brightest);

    protected override void OnEnable()
    {
        if (isInteractable)
            Node.Get<RigidBody>()?.Sleep();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node is { Layer: Layers.Headlights, Name: HeadlightName })
        {
            (entered, headlight) = (true, other.Node);
            sign ??= Node.GetBelow<MeshRenderer>();
            if (!update)
            {
                update = true;
                StartRoutine(Shine());
            }
        }
        else if (other.Node.Layer == Layers.Vehicle && isInteractable)
        {
            Fall();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node is { Layer: Layers.Headlights, Name: HeadlightName })
            entered = false;
    }

    private void Fall()
    {
        isInteractable = false;
        if (Node.Get<RigidBody>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            body.WakeUp();
        }

        foreach (var collider in Node.GetAllBelow<Collider>())
            collider.IsTrigger = false;
    }

    private IEnumerable<Wait> Shine()
    {
        while (update)
        {
            if (entered && headlight is { } lamps)
            {
                closeness = Vector3.DistanceSquared(lamps.Position, Node.Position);
                Fade(GlowAt(closeness, max));
                if (!lamps.ActiveInScene)
                    entered = false;
            }
            else
            {
                Fade(0);
                if (emissiveness < 0.01f)
                {
                    emissiveness = 0;
                    Apply();
                    update = false;
                    yield break;
                }
            }

            yield return Wait.Seconds(GlowSeconds);
        }
    }

    private void Fade(float towards)
    {
        emissiveness = float.Lerp(emissiveness, towards, Calc.Clamp01(Time.Delta * 30));
        Apply();
    }

    private void Apply() => sign?.Properties.SetFloat(Glow, emissiveness);
}
