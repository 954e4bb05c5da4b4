using FifthWheel.Platform.Hosting;

namespace FifthWheel.Platform.Ui;

/// <summary>
/// The root of an interface that covers the window. It is scaled until the reference size just fits, so it is never
/// narrower or lower than that. Later children lie in front of earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private static readonly List<Canvas> Showing = [];

    /// <summary>Window pixels for each canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<Canvas> OnScreen => Showing;

    /// <summary>A canvas of a higher order lies in front.</summary>
    public int Order { get; init; }

    internal static Placement Placement =>
        new(Area.Around(Vector2.Zero, Display.Size / Scale),
            Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Display.Size / 2));

    protected override void OnEnable() => Showing.Insert(Showing.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Showing.Remove(this);
}
