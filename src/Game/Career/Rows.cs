using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career;

/// <summary>Lists that are filled by cloning a hidden template.</summary>
public static class Rows
{
    /// <summary>Takes the rows out of the holder at once, so that a new row can be found under an old one's name.</summary>
    public static void ClearRows(this Node holder)
    {
        foreach (var row in holder.Children.ToArray())
            row.Discard();
    }

    /// <summary>Destroys a node so that it is neither seen nor found for the rest of the frame.</summary>
    public static void Discard(this Node node)
    {
        (node.Name, node.Active) = ("", false);
        node.Destroy();
    }

    public static Node CloneRow(this Node template, Node holder, string name)
    {
        var row = template.Clone(holder);
        (row.Name, row.Active) = (name, true);
        return row;
    }

    /// <summary>Sets the left and right offsets and leaves the others.</summary>
    public static void SetSides(this UiRect rect, float left, float right) =>
        rect.SetOffsets(rect.OffsetMin with { X = left }, rect.OffsetMax with { X = right });
}
