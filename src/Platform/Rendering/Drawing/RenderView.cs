namespace FifthWheel.Platform.Rendering;

/// <summary>One look at the scene: a camera's, a mirror's, a probe's or the sun's.</summary>
public sealed class RenderView
{
    /// <summary>The picture height, in pixels, for which the distances of all levels of detail are given.</summary>
    public const int DetailHeight = 720;

    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Frustum Frustum { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    public LayerMask Mask { get; set; } = LayerMask.All;
    public float Far { get; set; }
    public float DetailScale { get; set; } = 1;

    /// <summary>The last share of an instanced crowd's reach, over which it dwindles one by one.</summary>
    public float Thinning { get; set; }

    public float[]? LayerDistances { get; set; }

    /// <summary>The side of a texel in metres when the view draws shadows, else 0.</summary>
    public float ShadowTexel { get; private set; }

    public bool IsShadow => ShadowTexel > 0;

    /// <summary>In a shadow view, what its casters can shade.</summary>
    public ShadowReceivers Receivers { get; } = new();

    /// <summary>
    /// In a picture shorter than <see cref="DetailHeight"/> each thing covers fewer pixels by as much, so its levels change that
    /// much nearer, and small things go sooner. A taller picture draws no further than modelled.
    /// </summary>
    public void FitDetailTo(int pictureHeight) => DetailScale *= MathF.Min(1, (float)pictureHeight / DetailHeight);

    public void Look(in Matrix4x4 view, in Matrix4x4 projection)
    {
        View = view;
        Projection = projection;
        Frustum = new Frustum(view * projection);
        Matrix4x4.Invert(view, out var pose);
        (Right, Up, Forward, Position) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3(), pose.Translation);
        ShadowTexel = 0;
    }

    /// <summary>Distances are still measured from the camera, so that a thing's shadow has the same detail as the thing.</summary>
    public void LookAlong(in ShadowCascade cascade, RenderView camera)
    {
        Look(cascade.View, cascade.Projection);
        (Position, Mask, Far) = (camera.Position, camera.Mask, camera.Far);
        (DetailScale, Thinning, LayerDistances) = (camera.DetailScale, camera.Thinning, camera.LayerDistances);
        ShadowTexel = cascade.TexelSize;
        Receivers.Fit(camera, cascade.End, cascade.View, cascade.TexelSize);
    }

    /// <summary>The direction from a point back to the viewer.</summary>
    public Vector3 Facing(Vector3 point) =>
        Projections.IsOrthographic(Projection) || point == Position ? -Forward : Vector3.Normalize(Position - point);

    /// <summary>How far away things on the layer are still drawn.</summary>
    public float Reach(int layer) => LayerDistances?[layer] is > 0 and float distance ? distance : float.PositiveInfinity;
}
