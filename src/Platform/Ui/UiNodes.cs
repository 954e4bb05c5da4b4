namespace FifthWheel.Platform.Ui;

/// <summary>Short forms for what screens do all the time. A path that is not there is a fault of the layout, and throws.</summary>
public static class UiNodes
{
    /// <summary>The node's rectangle; one that fills the parent is added if it has none.</summary>
    public static UiRect Rect(this Node node) => node.Get<UiRect>() ?? node.Add(new UiRect());

    public static void SetText(this Node node, string path, string text) => node.Require<Label>(path).Text = text;

    public static void Show(this Node node, string path, bool isShown = true) => node.Require(path).Active = isShown;

    public static void Hide(this Node node, string path) => node.Show(path, false);
}
