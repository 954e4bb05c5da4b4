namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Poses of some nodes over time: each track holds the local poses of one node, by its path below the animated node, at evenly
/// spaced moments from 0 to <see cref="Length"/>.
/// </summary>
[Shared]
public sealed class AnimationClip(string name, float length, IReadOnlyList<(string Path, Pose[] Keys)> tracks)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public IReadOnlyList<(string Path, Pose[] Keys)> Tracks { get; } = tracks;

    /// <summary>The pose of one track at a moment, blended between the two nearest keys.</summary>
    public Pose Sample(int track, float time)
    {
        var keys = Tracks[track].Keys;
        if (keys.Length == 1 || Length <= 0)
            return keys[0];

        var at = Math.Clamp(time / Length, 0, 1) * (keys.Length - 1);
        var first = Math.Min((int)at, keys.Length - 2);
        var t = at - first;
        return new Pose(
            Vector3.Lerp(keys[first].Position, keys[first + 1].Position, t),
            Quaternion.Slerp(keys[first].Rotation, keys[first + 1].Rotation, t));
    }
}

/// <summary>Where one clip has got to, and how fast it goes on.</summary>
public sealed class AnimationState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public float Time { get; set; }

    /// <summary>1 plays at the clip's own pace; 0 holds it where <see cref="Time"/> is set.</summary>
    public float Speed { get; set; } = 1;
}

/// <summary>Plays one clip at a time on the nodes below its own.</summary>
public sealed class Animation : Component
{
    private readonly Dictionary<string, AnimationState> states = [];

    [NotCloned]
    private Node?[]? targets;

    private AnimationState? playing;

    public Animation(params AnimationClip[] clips)
    {
        foreach (var clip in clips)
            states[clip.Name] = new AnimationState(clip);
    }

    public AnimationState? this[string clip] => states.GetValueOrDefault(clip);

    /// <summary>Starts a clip, or goes on with it, and puts the nodes into its pose at once.</summary>
    public void Play(string clip)
    {
        if (states.GetValueOrDefault(clip) is not { } state)
            return;

        if (playing != state)
            targets = null;
        playing = state;
        Pose();
    }

    protected override void OnUpdate()
    {
        if (playing is not { Speed: not 0 } state)
            return;

        state.Time = Math.Min(state.Time + state.Speed * Time.Delta, state.Clip.Length);
        Pose();
    }

    private void Pose()
    {
        var clip = playing!.Clip;
        targets ??= [.. clip.Tracks.Select(track => Node.Find(track.Path))];
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } target)
                target.LocalPose = clip.Sample(i, playing.Time);
        }
    }
}
