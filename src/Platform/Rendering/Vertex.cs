using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// A corner of a mesh. It carries its own finish, so paint, rubber and chrome can share one material and one draw call.
/// </summary>
/// <param name="Color">The albedo. Alpha is baked occlusion (255 for none), or opacity in see-through shaders.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, Surface Surface);
