using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>"Misc/UIRender/TrailerImage": where a trailer poses, out of the world's sight, for the job board's picture.</summary>
public sealed class TrailerStage : Component
{
    /// <summary>The length that the camera is set up for.</summary>
    private const float UsualLength = 20;

    /// <summary>How far the camera backs off and rises for each unit of <see cref="scaleCurve"/>.</summary>
    public float forward = 3.5f, up = 10;

    /// <summary>How far a trailer is moved forwards for each metre that it is shorter than usual.</summary>
    public float z = 3;

    /// <summary>A load is framed as a trailer would be that is this many times as long as the load is tall.</summary>
    public float multiplier = 2;

    /// <summary>From a length to the camera's retreat.</summary>
    public required Curve scaleCurve;

    private Pose? cameraHome;
    private Node? model;

    private Node trailerRenderCam => Node.Require("Camera");

    /// <summary>The steps of a routine that stores the picture.</summary>
    /// <param name="cargo">Empty for a closed trailer.</param>
    public IEnumerable<Wait> Photograph(string trailer, string cargo, int color)
    {
        // Built on a worker, so that the board stays alive.
        string[] templates = [$"Vehicle/Trailer/{trailer}", .. cargo == "" ? [] : (string[])[$"Vehicle/Trailer/Cargo/{cargo}"]];
        bool isBuilt = false;
        MainThread.AfterWork($"Building '{trailer}'", () => Array.ConvertAll(templates, Resources.Require<Node>), _ => isBuilt = true);
        yield return Wait.Until(() => isBuilt);

        Stage(trailer, cargo, color);
        yield return Wait.NextFrame;
        var camera = trailerRenderCam.Require<HiResScreenShots>();
        camera.TakeHiResShot(PictureFiles.TrailerName(trailer, cargo, color));
        yield return Wait.Until(() => !camera.takeHiResShot);
        Clear();
    }

    /// <summary>Undoes the staging, also half way through.</summary>
    public void Clear()
    {
        model.OrNull()?.Active = false;
        model.OrNull()?.Destroy();
        trailerRenderCam.LocalPose = cameraHome ??= trailerRenderCam.LocalPose;
        Node.Active = false;
    }

    private void Stage(string trailer, string cargo, int color)
    {
        Clear();

        // Prepared while the stage is dark, so that nothing in it ever runs as part of a real trailer.
        model = Resources.Instantiate($"Vehicle/Trailer/{trailer}", Node, $"{trailer}-{cargo}");
        var controller = model.Require<TrailerController>();
        controller.isForSS = true;
        controller.Dress(trailer, controller.Colors.Length > 0 ? 0 : -1, cargo, color);
        foreach (var component in model.Tree().SelectMany(node => node.Components).Where(component => component is not Renderer))
            component.Enabled = false;

        model.SetLayerBelow(Layers.Staging);
        foreach (var material in model.GetAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Materials))
            material.With("_TrailerDirtiness", 0).With("_TrailerDustiness", 0).With("_CubemapIntensity", 1).With("_LightDirectionPower", 0.4f);

        Frame(controller, model.Find($"Cargo/{cargo}")?.GetBelow<BoxCollider>()?.Size.Y ?? 0);
        Node.Active = true;
    }

    private void Frame(TrailerController trailer, float loadHeight)
    {
        bool isTall = loadHeight * multiplier / 1.5f > trailer.Size.Z;
        var (length, left) = isTall ? (loadHeight * multiplier, trailer.thumnailLeft * multiplier / -1.5f) : (trailer.Size.Z, trailer.thumnailLeft);
        trailer.Node.LocalPose = new Pose(new Vector3(0, isTall ? 0 : MathF.Max(0, length - UsualLength) * 0.1f, (UsualLength - length) * z));

        float retreat = scaleCurve.Evaluate(length);
        trailerRenderCam.Position += new Vector3(left, retreat * up, 0) - trailerRenderCam.Forward * (retreat * forward);
    }
}
