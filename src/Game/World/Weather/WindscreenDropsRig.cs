using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// The space in which the drops on the cab's glass fly, far below the world: the windscreen, scaled up, with a strip for the side
/// windows beside it. Its camera draws the drops into a picture that the glass of the cab then shows.
/// </summary>
public sealed class WindscreenDropsRig : Component
{
    /// <summary>The drops' space is the truck's, this much larger, so that their speeds and sizes are in easy numbers.</summary>
    public const float Scale = 16;

    /// <summary>On the glass materials: where, in the truck's space, the pane lies (left or front edge, foot, width, height).</summary>
    public static readonly ShaderSlot PaneSlot = "_DropsRect";

    /// <summary>The share of the picture's width that the windscreen takes; the side windows share the rest.</summary>
    public static readonly ShaderSlot SplitSlot = "_DropsSplit";

    public static readonly ShaderSlot PictureSlot = "_RainDropsTexture";

    private const int PictureHeight = 256;

    /// <summary>A wiper's blade, in the arm's own space, and deep enough to catch whatever lies on the glass.</summary>
    private static readonly Bounds Blade = new(new Vector3(0.16f, -0.02f, -1), new Vector3(0.92f, 0.16f, 1));

    private ParticleEmitter front = null!, frontTrail = null!, big = null!, side = null!, sideTrail = null!;
    private Camera? picture;

    /// <summary>Where the windscreen ends and the side windows' strip begins, across the drops' space.</summary>
    private float paneEdge = float.PositiveInfinity;

    /// <summary>Lays the space out over the truck's panes, and places the copy of its wipers where they wipe.</summary>
    public void Fit(Node truck, Node wipers, Material? frontPane, Material? sidePane)
    {
        var glass = frontPane?.GetVector(PaneSlot) ?? new Vector4(-1.1f, 1.4f, 2.2f, 1);
        var sideGlass = sidePane?.GetVector(PaneSlot) ?? new Vector4(1.4f, 1.5f, 0.8f, 0.7f);
        var (width, height, strip) = (Scale * glass.Z, Scale * glass.W, Scale * sideGlass.Z);
        FindParts();

        // The emitters may be scaled, which changes how fast their drops seem to run; the panes they cover stay the same.
        float local = 1 / front.Node.LocalScale.X;
        front.Volume = big.Volume = frontTrail.Volume = new Vector3(width, height, 0) * local;
        side.Volume = sideTrail.Volume = new Vector3(strip, height, 0) * local;
        side.Node.LocalPosition = sideTrail.Node.LocalPosition = new Vector3((width + strip) / 2, 0, 0);

        paneEdge = width / 2;
        var centre = new Vector3(glass.X + glass.Z / 2, glass.Y + glass.W / 2, 0);
        var pivots = truck.PointToLocal(wipers.Position);
        centre.Z = pivots.Z;
        (wipers.LocalRotation, wipers.LocalScale) = (Quaternion.Identity, new Vector3(Scale));
        wipers.LocalPosition = Scale * (pivots - centre);

        if (picture is not null)
        {
            picture.Node.LocalPosition = new Vector3(strip / 2, 0, -50);
            picture.OrthographicSize = height / 2;
            int pictureWidth = Math.Clamp((int)(PictureHeight * (width + strip) / height), 64, 1024);
            picture.Target?.Release();
            picture.Target = new RenderTexture("Rain drops", pictureWidth, PictureHeight) { HighRange = true };
            ShaderGlobals.SetTexture(PictureSlot, picture.Target);
        }

        ShaderGlobals.SetFloat(SplitSlot, width / (width + strip));
    }

    /// <summary>Gives the truck the drops to blow about, with the wipers' blades to clear them.</summary>
    public WindscreenDrops HandOver(Node left, Node right)
    {
        FindParts();
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[front, frontTrail, big, side, sideTrail])
        {
            emitter.Collision.Wipers.Clear();
            emitter.Collision.Wipers.Add((left, Blade));
            emitter.Collision.Wipers.Add((right, Blade));
        }

        // The wind must not carry drops from one pane on to the other.
        const float Far = 10_000;
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[front, frontTrail, big])
            emitter.Collision.Wipers.Add((Node, new Bounds(new Vector3(paneEdge, -Far, -Far), new Vector3(Far))));
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[side, sideTrail])
            emitter.Collision.Wipers.Add((Node, new Bounds(new Vector3(-Far), new Vector3(paneEdge, Far, Far))));

        front.Trail.Lifetime = 1;
        front.Trail.Ratio = 0.5f;
        front.Trail.Width = 0.7f;
        return new WindscreenDrops
        {
            Drops = front,
            Runners = frontTrail,
            SideDrops = side,
            SideRunners = sideTrail,
            rainDropWiperLeft = left,
            rainDropWiperRight = right,
        };
    }

    /// <summary>Drops a second on each pane at a rain of 0 to 1; only a downpour makes them run.</summary>
    public void Feed(float rain)
    {
        FindParts();
        front.Rate = 200 * rain;
        side.Rate = 150 * rain;
        frontTrail.Rate = rain > 0.4f ? 70 * (rain - 0.4f) : 0;
        sideTrail.Rate = rain > 0.4f ? 20 * (rain - 0.4f) : 0;
        big.Rate = 40 * Calc.Clamp01(rain - 0.5f);
    }

    /// <summary>Switches the drops on or off, as a shelter does; those on the glass stay until they run off.</summary>
    public void SetEmitting(bool on)
    {
        FindParts();
        foreach (var emitter in (ReadOnlySpan<ParticleEmitter>)[front, frontTrail, big, side, sideTrail])
            emitter.Emitting = on;
    }

    protected override void OnDestroy()
    {
        picture?.Target?.Release();
        ShaderGlobals.SetTexture(PictureSlot, null);
    }

    private void FindParts()
    {
        if (front is not null)
            return;

        front = Node.Require<ParticleEmitter>("ParticleFront");
        frontTrail = Node.Require<ParticleEmitter>("ParticleFrontTrail");
        big = Node.Require<ParticleEmitter>("ParticleFrontBig");
        side = Node.Require<ParticleEmitter>("ParticleSide");
        sideTrail = Node.Require<ParticleEmitter>("ParticleSideTrail");
        picture = Node.Find<Camera>("Camera");
    }
}
