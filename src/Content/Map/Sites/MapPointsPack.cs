using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Props;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Sites;

/// <summary>The arrow over a waiting trailer, and its icon on the navigation map.</summary>
internal sealed class MapPointsPack : IContentPack
{
    public void Register()
    {
        Resources.Register("Misc/MapPoints/Arrow", Arrow);
        Resources.Register("Misc/MapPoints/Icon/Job", () => Markers.MapIcon(Badge.Trailer));
    }

    /// <summary>Its origin is three metres up a trailer's front wall, so the arrow itself floats well above it.</summary>
    private static Node Arrow()
    {
        var outline = Outline.Of((0.01f, 0), (0.95f, 1.05f), (0.38f, 1.05f), (0.38f, 1.9f)).Symmetric();
        var mesh = new MeshBuilder().With(Finish.Glowing(0xF4F4F0, 0.05f)).Extrude(outline.Inset(-0.08f), Axis.Z, -0.07f, 0.07f);
        mesh.With(Finish.Glowing(Badge.Trailer.Rgb, 0.05f)).Extrude(outline, Axis.Z, -0.1f, 0.1f);

        var arrow = new Node("Arrow");
        arrow.AddChild("Pointer", new Vector3(0, 1.5f, -1.6f)).With(
            new MeshRenderer(mesh.ToMesh("Arrow"), Materials.Unlit) { Shadows = ShadowCasting.Off },
            new MapIconAnimation(Markers.Spin));
        return arrow;
    }
}
