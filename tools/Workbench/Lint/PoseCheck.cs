namespace FifthWheel.Workbench.Lint;

/// <summary>Catches a division by zero in a builder, which would otherwise just make something invisible.</summary>
internal sealed class PoseCheck : INodeCheck
{
    public IEnumerable<string> Faults(Node node)
    {
        if (!node.LocalPosition.IsFinite() || !node.LocalScale.IsFinite() || !float.IsFinite(node.LocalRotation.Length()))
            yield return "its pose is not made of finite numbers";
    }
}
