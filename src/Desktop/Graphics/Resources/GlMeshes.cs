using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>
/// The device's copies of meshes. A mesh is uploaded when it is first seen and freed when it has been out of sight for a while,
/// so a chunk of the map that was dropped needs to tell nobody.
/// </summary>
internal sealed unsafe class GlMeshes(GL gl)
{
    private const int IdleFrames = 600;
    private const int BytesPerFrame = 6 << 20;
    private const uint FirstInstanceAttribute = 5;

    private readonly IdleCache<object, Copy> copies = new(IdleFrames);
    private readonly uint instanceBuffer = gl.GenBuffer();
    private long uploadedBytes;

    public int Count => copies.Count;

    /// <summary>Spreads the uploads of what is far away over several frames.</summary>
    public bool Sliced { get; set; } = true;

    public void SetInstances(ReadOnlySpan<DrawInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>False when the geometry is not there yet, may wait, and this frame has uploaded its share.</summary>
    public bool Bind(object geometry, int firstInstance, bool mayWait)
    {
        if (!copies.TryUse(geometry, out var copy))
        {
            if (mayWait && Sliced && uploadedBytes > BytesPerFrame)
                return false;

            copy = copies.Add(geometry, new Copy(gl));
        }

        gl.BindVertexArray(copy.Array);
        if (geometry is Mesh mesh && copy.Version is null)
            Upload(copy, 0, mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        else if (geometry is DynamicMesh changing && copy.Version != changing.Version)
            Upload(copy, changing.Version, changing.Vertices, changing.Indices, BufferUsageARB.StreamDraw);

        PointAtInstances(firstInstance);
        return true;
    }

    public void EndFrame()
    {
        uploadedBytes = 0;
        copies.EndFrame();
    }

    private void Upload(Copy copy, int version, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        copy.Version = version;
        uploadedBytes += vertices.Length * sizeof(Vertex) + indices.Length * sizeof(int);
    }

    /// <summary>OpenGL 3.3 cannot start a draw at an instance other than the first, so the attributes are moved instead.</summary>
    private void PointAtInstances(int first)
    {
        uint stride = (uint)sizeof(DrawInstance);
        nint offset = first * sizeof(DrawInstance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (uint column = 0; column < 3; column++, offset += sizeof(Vector4))
            gl.VertexAttribPointer(FirstInstanceAttribute + column, 4, VertexAttribPointerType.Float, false, stride, offset);

        gl.VertexAttribPointer(FirstInstanceAttribute + 3, 4, VertexAttribPointerType.UnsignedByte, true, stride, offset);
    }

    private sealed class Copy : IDisposable
    {
        /// <summary>The fields of a <see cref="Vertex"/>: position, normal, uv, colour, surface.</summary>
        private static readonly (int Count, bool Bytes)[] Fields = [(3, false), (3, false), (2, false), (4, true), (4, true)];

        private readonly GL gl;
        private readonly uint indices;

        public Copy(GL gl)
        {
            (this.gl, Array, Vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            gl.BindVertexArray(Array);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, Vertices);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

            uint attribute = 0;
            nint offset = 0;
            foreach (var (count, bytes) in Fields)
            {
                var type = bytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribPointer(attribute++, count, type, bytes, (uint)sizeof(Vertex), offset);
                offset += count * (bytes ? 1 : sizeof(float));
            }

            for (; attribute < FirstInstanceAttribute + 4; attribute++)
            {
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribDivisor(attribute, 1);
            }
        }

        public uint Array { get; }
        public uint Vertices { get; }
        public int? Version { get; set; }

        public void Dispose()
        {
            gl.DeleteVertexArray(Array);
            gl.DeleteBuffers([Vertices, indices]);
        }
    }
}
