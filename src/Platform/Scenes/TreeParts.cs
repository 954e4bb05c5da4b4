namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Divides a tree into parts that each hold no more than a number of components, unless a single node has more, so that
/// a large tree can come and go a part at a time. A part is a node together with those of its descendants that are no
/// parts of their own; the list runs parents first. Only active nodes count: an inactive one stays with its parent.
/// </summary>
internal static class TreeParts
{
    /// <summary>The components a part holds at most, unless a single node has more.</summary>
    public const int Largest = 64;

    public static List<(Node Node, int Components)> Of(Node root, int most = Largest)
    {
        Dictionary<Node, int> below = [];
        Count(root, below);
        List<(Node, int)> parts = [(root, 0)];
        Split(root, most, below, parts);
        return parts;
    }

    /// <summary>How many components each active node and its active descendants hold.</summary>
    private static int Count(Node node, Dictionary<Node, int> below)
    {
        int count = node.Components.Count;
        foreach (Node child in node.Children)
        {
            if (child.Active)
                count += Count(child, below);
        }

        below[node] = count;
        return count;
    }

    /// <summary>Makes a part of every active child of a node that is too large to be one, and notes what each part holds.</summary>
    private static void Split(Node node, int most, Dictionary<Node, int> below, List<(Node Node, int Components)> parts)
    {
        int index = parts.Count - 1;
        if (below[node] <= most)
        {
            parts[index] = (node, below[node]);
            return;
        }

        parts[index] = (node, node.Components.Count);
        foreach (Node child in node.Children)
        {
            if (!child.Active)
                continue;

            parts.Add((child, 0));
            Split(child, most, below, parts);
        }
    }
}
