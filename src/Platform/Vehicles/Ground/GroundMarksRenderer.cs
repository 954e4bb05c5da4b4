using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Vehicles;

public enum MarksMode
{
    /// <summary>Rubber on asphalt: only a sliding tyre leaves a mark.</summary>
    PressureAndSkid,

    /// <summary>A track in soft ground: any loaded tyre leaves one, and a sliding one a deeper.</summary>
    Pressure,
}

/// <summary>Strips of tyre marks on one kind of ground. It keeps the latest few hundred, and fades the oldest away.</summary>
public sealed class GroundMarksRenderer : Component
{
    private const int Capacity = 1024;

    /// <summary>The oldest marks, this many of them, fade towards nothing.</summary>
    private const int FadingMarks = 200;

    /// <summary>In metres. A strip does not bridge more than the longest step: the wheel was teleported.</summary>
    private const float ShortestStep = 0.3f;
    private const float LongestStep = 5;

    private const float HeightAboveGround = 0.015f;

    private readonly Mark[] marks = new Mark[Capacity];
    private DynamicMeshRenderer strips = null!;
    private int count;
    private int clearedAt;
    private bool hasChanged;

    public MarksMode Mode { get; init; }

    /// <summary>Of the strongest mark. It tints the material of the <see cref="DynamicMeshRenderer"/> on this node.</summary>
    public Color Color { get; init; } = Color.Black;

    /// <summary>The length of ground that the material's texture covers, in metres.</summary>
    public float TextureLength { get; init; } = 0.6f;

    private int Oldest => Math.Max(clearedAt, count - Capacity);

    /// <summary>Lengthens the strip that ended in the mark <paramref name="lastIndex"/>, or begins one when that is -1.</summary>
    /// <returns>The index to go on from.</returns>
    public int AddMark(Vector3 position, Vector3 normal, float pressureRatio, float skidRatio, float width, int lastIndex)
    {
        float strength = pressureRatio * (Mode == MarksMode.Pressure ? Calc.Lerp(0.6f, 1, skidRatio) : MathF.Sqrt(skidRatio));
        position = Node.PointToLocal(position + normal * HeightAboveGround);
        ref var last = ref marks[Math.Max(lastIndex, 0) % Capacity];
        float step = Vector3.Distance(position, last.Position);
        if (lastIndex < Oldest || step > LongestStep)
            return strength > 0 ? Add(new Mark(position, normal, default, 0, 0, -1)) : -1;
        if (step < ShortestStep)
            return lastIndex;

        var across = Vector3.Cross(normal, position - last.Position).Normalized() * (width / 2);
        if (last.Previous < 0)
            last = last with { Across = across };

        // A wheel that turns back would twist its strip, so that one ends there.
        if (Vector3.Dot(across, last.Across) < 0)
            return -1;
        int index = Add(new Mark(position, normal, across, strength, last.Along + step / TextureLength, lastIndex));
        return strength > 0 ? index : -1;
    }

    public void Clear()
    {
        clearedAt = count;
        hasChanged = true;
    }

    protected override void OnCreate() => strips = Node.Require<DynamicMeshRenderer>();

    protected override void OnLateUpdate()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        var mesh = strips.Mesh;
        mesh.Clear();
        for (int index = Oldest; index < count; index++)
        {
            int previous = marks[index % Capacity].Previous;
            if (previous >= Oldest)
                mesh.AddQuad(Corner(previous, -1), Corner(index, -1), Corner(index, 1), Corner(previous, 1));
        }
    }

    private int Add(in Mark mark)
    {
        marks[count % Capacity] = mark;
        hasChanged = true;
        return count++;
    }

    private Vertex Corner(int index, int side)
    {
        ref readonly var mark = ref marks[index % Capacity];
        float opacity = Color.A * mark.Strength * Calc.InverseLerp(0, FadingMarks, index - (count - Capacity));
        return new Vertex(mark.Position + mark.Across * side, mark.Normal, new(0.5f + side * 0.5f, mark.Along),
            Color.WithAlpha(opacity), default);
    }

    private readonly record struct Mark(
        Vector3 Position, Vector3 Normal, Vector3 Across, float Strength, float Along, int Previous);
}
