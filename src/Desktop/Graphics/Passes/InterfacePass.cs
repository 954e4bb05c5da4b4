/*
 * Lays out the whole screen through a Painter and draws the result as indexed quads, one draw call
 * per run of the batch. The constructor records the vertex layout and both buffers in one vertex
 * array; each Draw then replaces the vertex data, grows the index buffer if it is too short, and
 * walks the runs. Draw binds no framebuffer, so the caller's stays the target. It leaves its
 * viewport set and blending switched off.
 */
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui.Drawing;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Draws every canvas on the screen over the framebuffer that is bound, at the window's own pixels.</summary>
public sealed unsafe class InterfacePass
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly GlTextures textures;
    private readonly GlProgram program;
    private readonly GlUniform windowSize;
    private readonly GlUniform picture;
    private readonly GlUniform premultiplied;
    private readonly Painter painter = new();
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private int indexedQuads;

    public InterfacePass(GL gl, GlTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new GlProgram(
            gl, "Interface", ShaderLibrary.Assemble([], "Interface/Interface.vert"),
                ShaderLibrary.Assemble([], "Interface/Interface.frag"));
        (windowSize, picture, premultiplied) = (program["windowSize"]!, program["picture"]!, program["premultiplied"]!);

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The element buffer's binding is stored in the vertex array, so its name is not kept:
        // IndexAtLeast reaches it through the bound vertex array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // These offsets must follow the fields of UiVertex: two floats at 0, two at 8, four bytes
        // at 16 and a float at 20. The bytes are normalized, so 255 arrives in the shader as 1.
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 1, VertexAttribPointerType.Float, offset: 20);
        gl.BindVertexArray(0);
    }

    public void Draw(int width, int height)
    {
        UiBatch batch = painter.PaintScreen();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        IndexAtLeast(batch.Vertices.Length / UiBatch.CornersPerQuad);

        program.Use();
        windowSize.Set(new Vector2(width, height));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.Blend);
        // The source is added whole, so the shader has to put out colour already multiplied by
        // alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int i = 0; i < batch.Runs.Count; i++)
        {
            UiRun run = batch.Runs[i];
            picture.SetTexture(textures.Handle(run.Texture));
            premultiplied.Set(run.IsPremultiplied ? 1 : 0);
            // With four corners to a quad, a run of 8 vertices gives 8 / 4 * 6 = 12 indices. Each
            // run reads the index buffer from its beginning, and run.Start is added to each index
            // as the base vertex.
            uint count = (uint)(run.Count / UiBatch.CornersPerQuad * IndicesPerQuad);
            gl.DrawElementsBaseVertex(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null, run.Start);
        }

        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    private void Attribute(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= indexedQuads)
            return;

        // Rounding up, 5 quads to 8 for instance, keeps a slowly growing interface from uploading
        // new indices each frame.
        indexedQuads = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[indexedQuads * IndicesPerQuad];
        // Each quad becomes two triangles that share corners 0 and 2. For the second quad, i runs
        // from 6 to 11 and gives 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * UiBatch.CornersPerQuad + corners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
