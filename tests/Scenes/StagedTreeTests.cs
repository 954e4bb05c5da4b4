/*
 * Checks that a keyed tree is built and released in shares over several frames instead of in one
 * go. The constructor registers a tree of four blocks whose components log their names when they
 * are created. The tests then step the scene frame by frame and compare that log, or the number of
 * components still there, with what should have happened by then. Staged wraps those runs and
 * switches a static flag for their length.
 */
namespace FifthWheel.Tests.Scenes;

public sealed class StagedTreeTests : BareEngine
{
    private const string Key = "Tests/Staged";
    private const int Parts = 4;

    /// <summary>
    /// Filled by OnCreate in the order of creation. xUnit makes a new instance for each test, so
    /// the counts start at zero.
    /// </summary>
    private readonly List<string> created = [];

    public StagedTreeTests()
    {
        // Each part holds a component that takes longer to create than a frame's share, so each frame brings one part.
        KeyedAssets.Register(Key, () =>
        {
            var root = new Node("Town");
            for (int part = 0; part < Parts; part++)
            {
                Node block = root.AddChild($"Block{part}");
                block.Add(new Slow(block.Name, created));
                for (int i = 0; i < 20; i++)
                    block.AddChild($"House{i}").Add(new Slow("", created, milliseconds: 0));
            }

            // A component under an inactive node is not created, so Block2 logs 20 entries instead
            // of 21.
            root.Require("Block2/House3").Active = false;
            return root;
        });
    }

    [Fact]
    public void Large_trees_come_a_part_a_frame_one_after_the_other_parents_first_and_are_handed_over_once_whole()
    {
        List<Node?> handed = [];
        Node parent = Scene.Add("Map");

        Staged(() =>
        {
            KeyedAssets.Instantiate(Key, parent, handed.Add);
            KeyedAssets.Instantiate(Key, parent, handed.Add);
            // Frames do not wait for the workers here, so this wait makes sure that the first
            // counted frame has a part to bring.
            MainThread.WaitForWorkers();
            List<(int, int)> createdAndHandedByFrame = [];
            for (int frame = 0; frame < 2 * Parts + 1; frame++)
            {
                Frames();
                createdAndHandedByFrame.Add((created.Count, handed.Count));
            }

            // A block logs 1 + 20 = 21 entries and Block2 only 20, so the first tree adds up to 83
            // and is handed over in the fourth frame. The second starts after it and ends at 166,
            // and the ninth frame shows that nothing follows.
            Assert.Equal([(21, 0), (42, 0), (62, 0), (83, 1), (104, 1), (125, 1), (145, 1), (166, 2), (166, 2)], createdAndHandedByFrame);
        });

        Assert.Equal(["Block0", "Block1", "Block2", "Block3", "Block0", "Block1", "Block2", "Block3"], created.Where(name => name != ""));
        Assert.All(handed, town => Assert.False(town!.Require("Block2/House3").Active));
        Assert.All(handed.SelectMany(town => town!.Children), block => Assert.True(block.ActiveInScene));
    }

    [Fact]
    public void A_tree_whose_parent_goes_while_it_comes_is_never_handed_over()
    {
        List<Node?> handed = [];
        Node parent = Scene.Add("Map");

        Staged(() =>
        {
            KeyedAssets.Instantiate(Key, parent, handed.Add);
            MainThread.WaitForWorkers();
            Frames();
            parent.Destroy(); // at the end of the next frame, which still brings a part
            Frames(Parts + 1);
        });

        Assert.Empty(handed);
        // Block0 came before the call to Destroy and Block1 in the frame at whose end the parent
        // went. The frames run after that would have been enough for the other two.
        Assert.Equal(["Block0", "Block1"], created.Where(name => name != ""));
    }

    [Fact]
    public void A_large_released_tree_goes_a_share_a_frame_children_first_and_out_of_reach_by_name()
    {
        Node parent = Scene.Add("Map");
        Node city = parent.AddChild("City");
        List<Slow> houses = [];
        for (int block = 0; block < 10; block++)
        {
            Node street = city.AddChild($"Street{block}");
            for (int i = 0; i < 100; i++)
                houses.Add(street.AddChild($"House{i}").Add(new Slow("", [], milliseconds: 0)));
        }

        List<int> goneByFrame = [];
        bool lastWentFirst = false;
        Staged(() =>
        {
            Scene.Add("Leaving").Add(new Releasing(city));
            for (int frame = 0; frame < 4; frame++)
            {
                Frames();
                goneByFrame.Add(houses.Count(house => !house.Exists()));
                // The list is in creation order, so the 400 houses gone after the first frame must
                // be those from index 600 on, while the city above them still exists.
                lastWentFirst |= frame == 0 && houses.Skip(600).All(house => !house.Exists()) && city.Exists();
            }
        });

        Assert.Equal([400, 800, 1000, 1000], goneByFrame);
        Assert.True(lastWentFirst);
        Assert.Null(parent.Find("City"));
        Assert.False(city.Exists());
    }

    /// <summary>As in a played game, where frames do not wait for the workers and hand-overs keep to a budget.</summary>
    private static void Staged(Action run)
    {
        MainThread.WaitsForWork = false;
        try
        {
            run();
        }
        finally
        {
            // The flag is static, so after a failed assertion it would stay off for later tests.
            MainThread.WaitsForWork = true;
        }
    }

    /// <summary>Releases a tree in its first update, as a chunk is released when the truck leaves it.</summary>
    private sealed class Releasing(Node tree) : Component
    {
        private bool released;

        protected override void OnUpdate()
        {
            if (!released)
                KeyedAssets.Release(tree);
            released = true;
        }
    }

    private sealed class Slow(string name, List<string> log, int milliseconds = 2) : Component
    {
        protected override void OnCreate()
        {
            log.Add(name);
            Thread.Sleep(milliseconds);
        }
    }
}
