using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>The scene's two reflection probes: one that shows the surroundings, for glass and lamps, and a plain one.</summary>
public readonly record struct ProbeAnchors(Node? Reflection, Node? NoReflection)
{
    public static ProbeAnchors OfScene() =>
        new(Scene.Find("Misc/Other/Probes/Reflection"), Scene.Find("Misc/Other/Probes/NoReflection"));

    public void Anchor(Renderer renderer, bool reflects)
    {
        renderer.UsesProbes = true;
        renderer.ProbeAnchor = reflects ? Reflection : NoReflection;
    }

    public void AnchorBelow(Node? group, bool reflects)
    {
        foreach (var renderer in group?.GetAllBelow<MeshRenderer>() ?? [])
            Anchor(renderer, reflects);
    }
}
