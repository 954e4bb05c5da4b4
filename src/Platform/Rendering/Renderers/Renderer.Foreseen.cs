using System.Diagnostics.CodeAnalysis;

namespace FifthWheel.Platform.Rendering;

// Things that are kept out of sight until they are wanted, such as a pool of cars, whose shaders are made ready while the
// game is still loading.
public abstract partial class Renderer
{
    private static readonly Queue<Renderer> Foreseen = [];

    /// <summary>
    /// Has the shaders of every renderer at or below a node made ready behind the loading screen, whether it is shown yet or
    /// not, so that its first appearance does not stall a frame to compile them.
    /// </summary>
    public static void Foresee(Node node)
    {
        foreach (var renderer in node.GetAllBelow<Renderer>())
            Foreseen.Enqueue(renderer);
    }

    /// <summary>For the device: the next renderer to prepare, of those foreseen.</summary>
    public static bool TakeForeseen([NotNullWhen(true)] out Renderer? renderer)
    {
        while (Foreseen.TryDequeue(out var next))
        {
            if (!next.IsDestroyed)
            {
                renderer = next;
                return true;
            }
        }

        renderer = null;
        return false;
    }

    internal static void ForgetForeseen() => Foreseen.Clear();
}
