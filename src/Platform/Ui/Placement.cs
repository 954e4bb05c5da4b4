namespace FifthWheel.Platform.Ui;

/// <summary>Where a node lies: its rectangle about its own pivot, and the way from there to pixels.</summary>
internal readonly record struct Placement(Area Area, Matrix3x2 ToScreen)
{
    public Area ScreenArea => Area.Transformed(ToScreen);

    /// <summary>A tree that is under no canvas yet is laid out as if it were under one of the reference size.</summary>
    public static Placement Of(Node node)
    {
        if (node.Get<Canvas>() is not null)
            return Canvas.Placement;

        if (node.Get<WorldCanvas>() is { } canvas)
            return canvas.Placement;

        Placement parent = node.Parent is null
            ? new Placement(Area.Around(Vector2.Zero, Canvas.ReferenceSize), Matrix3x2.Identity)
            : Of(node.Parent);
        return parent.Child(node);
    }

    /// <summary>A child without a rectangle of its own has its parent's, moved by its local position.</summary>
    public Placement Child(Node node)
    {
        UiRect? rect = node.Get<UiRect>();
        Vector2 pivot = rect?.PivotIn(Area) ?? new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        Vector3 right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        Vector3 up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        var local = new Matrix3x2(right.X, right.Y, up.X, up.Y, pivot.X, pivot.Y);
        return new Placement(rect?.AreaIn(Area) ?? Area, local * ToScreen);
    }

    public Placement Scaled(float factor) => this with { ToScreen = Matrix3x2.CreateScale(factor, Area.Center) * ToScreen };

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));
}
