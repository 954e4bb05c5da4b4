/*
 * Clones a node tree and compares the copy with its template through Holder, a component that
 * keeps references in a list, a dictionary key, a tuple and delegates. References to nodes inside
 * the tree must move to the copies and others must stay. Changing the clone must leave the
 * template as it was. The engine comes from BareEngine, which also fails a test that leaves
 * anything in the log.
 */
namespace FifthWheel.Tests.Scenes;

public sealed class CloningTests : BareEngine
{
    [Fact]
    public void References_into_the_tree_follow_the_clone_wherever_they_hide_and_all_others_stay()
    {
        var outsider = Scene.Add("Outsider");
        var template = new Node("Template");
        var part = template.AddChild("Part");
        var source = template.Add(new Holder { Nodes = [part, outsider], Pair = (part, 7), Curve = Curve.Constant(1f) });
        source.Weights[part] = 3f;
        source.Settings.Torque = 100f;
        source.Cache.Add(1);
        // Two kinds of hidden reference: this delegate has the component itself as its target, and
        // the lambda below captures a node.
        source.Handler += source.Count;
        source.Handler += () => part.Name = "Pressed";

        var clone = template.Clone().Require<Holder>();
        // Must be looked up before the handler runs, since that renames the part.
        var clonedPart = clone.Node.Require("Part");
        clone.Handler!();
        clone.Settings.Torque *= 2f;

        Assert.Equal([clonedPart, outsider], clone.Nodes);
        Assert.Equal(((clonedPart, 7), 3f), (clone.Pair, clone.Weights[clonedPart]));
        // The curve is shared and not copied, unlike the settings, whose torque doubles to 200 in
        // the clone while the source keeps 100.
        Assert.Same(source.Curve, clone.Curve);
        // Empty also fails on null, so the clone needs a list of its own here and not merely a
        // skipped field.
        Assert.Empty(clone.Cache);
        Assert.Equal((1, "Pressed", 200f), (clone.Presses, clonedPart.Name, clone.Settings.Torque));
        Assert.Equal((0, "Part", 100f), (source.Presses, part.Name, source.Settings.Torque));
    }

    [Fact]
    public void A_clone_stands_at_its_pose_when_it_is_created_and_the_template_never_runs()
    {
        var template = new Node("Template").With(new Holder());
        var parent = Scene.Add("Parent");
        // The parent is moved and turned so that a pose wrongly read as local would land elsewhere
        // than (1, 2, 3).
        parent.Pose = new Pose(new Vector3(10f, 0f, 0f), yaw: 90f);

        var clone = template.Clone(new Vector3(1f, 2f, 3f), Quaternion.Identity, parent);

        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), clone.Require<Holder>().CreatedAt!.Value) < 1e-4f);
        // The template was never added to the scene, so OnCreate has not run on it.
        Assert.Null(template.Require<Holder>().CreatedAt);
    }

    private sealed class Settings
    {
        public float Torque { get; set; }
    }

    private sealed class Holder : Component
    {
        public List<Node> Nodes { get; init; } = [];

        public Dictionary<Node, float> Weights { get; } = [];

        public (Node?, int) Pair { get; init; }

        public Curve? Curve { get; init; }

        public Settings Settings { get; } = new();

        /// <summary>
        /// The mark is put on the field behind the property, as cloning goes by fields.
        /// </summary>
        [field: NotCloned]
        public List<int> Cache { get; } = [];

        public Action? Handler { get; set; }

        public int Presses { get; private set; }

        public Vector3? CreatedAt { get; private set; }

        public void Count() => Presses++;

        /// <summary>
        /// Records the position at this very moment, so the pose must be set before OnCreate is
        /// called and not just after.
        /// </summary>
        protected override void OnCreate() => CreatedAt = Node.Position;
    }
}
