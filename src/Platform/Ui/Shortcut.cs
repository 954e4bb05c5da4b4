using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>
/// Lets a key operate the node: pressing it is a pointer's down and click, releasing it the up. Of several nodes that name
/// a key, the one in front gets it.
/// </summary>
public sealed class Shortcut(Key key) : Component
{
    public Key Key { get; } = key;

    /// <summary>An ancestor whose showing is enough, for a button that is folded away most of the time.</summary>
    public Node? Scope { get; set; }
}
