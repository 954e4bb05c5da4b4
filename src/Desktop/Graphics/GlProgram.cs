/*
 * Builds a GPU program from two shader stages and looks its uniforms up once, so that passes can
 * set them by name. The constructor compiles and attaches both stages, links, puts the program in
 * use and then fills the uniform table; a compile or link error throws after the program is
 * deleted. To draw, call Use first, then set values through the indexer, because a uniform goes to
 * whichever program is in use.
 */
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

public sealed class ShaderCompileException(string message) : Exception(message);

/// <summary>A linked vertex and fragment shader, with its uniforms by name.</summary>
public sealed class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly Dictionary<string, GlUniform> uniforms = [];

    /// <exception cref="ShaderCompileException">With the driver's own complaint.</exception>
    public GlProgram(GL gl, string name, string vertexSource, string fragmentSource)
        : this(gl, name, new ShaderSource(vertexSource, []), new ShaderSource(fragmentSource, []))
    {
    }

    /// <inheritdoc cref="GlProgram(GL, string, string, string)"/>
    public GlProgram(GL gl, string name, ShaderSource vertex, ShaderSource fragment)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        try
        {
            Attach(name, ShaderType.VertexShader, vertex);
            Attach(name, ShaderType.FragmentShader, fragment);
            gl.LinkProgram(Handle);
            if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
                throw new ShaderCompileException($"Shader \"{name}\" does not link: {gl.GetProgramInfoLog(Handle)}");
        }
        catch (ShaderCompileException)
        {
            // A constructor that throws hands no object back, so the caller could not delete the
            // program itself.
            Dispose();
            throw;
        }

        // FindUniforms sets texture units with Uniform1, which writes to the program in use, so
        // this must come first.
        Use();
        FindUniforms();
    }

    public uint Handle { get; }

    public IEnumerable<GlUniform> Uniforms => uniforms.Values;

    /// <summary>Null for a uniform that the shader lacks or never reads.</summary>
    public GlUniform? this[string name] => uniforms.GetValueOrDefault(name);

    /// <summary>
    /// A fragment shader of the library that runs over a whole target; draw it with <see cref="GlState.FillTarget"/>.
    /// </summary>
    public static GlProgram FullScreen(GL gl, string path, params string[] defines) =>
        new(gl, path, ShaderLibrary.Assemble([], "Post/FullScreen.vert"), ShaderLibrary.Assemble(defines, path));

    public void Use() => gl.UseProgram(Handle);

    public void Dispose() => gl.DeleteProgram(Handle);

    /// <summary>
    /// Decides which uniforms get a texture unit from the running count; other types are given -1
    /// unless their name is reserved.
    /// </summary>
    private static bool IsSampler(UniformType type) => type is UniformType.Sampler2D or UniformType.Sampler2DMultisample;

    private void Attach(string name, ShaderType stage, ShaderSource source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source.Text);
        gl.CompileShader(shader);
        gl.AttachShader(Handle, shader);
        string? complaint = gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(shader) : null;

        // It lives on for as long as the program holds it.
        gl.DeleteShader(shader);
        if (complaint is null)
            return;

        // Numbers the files from 1, as in "1 a, 2 b". Sources passed as plain strings have no
        // files, so the list is then empty.
        string files = string.Join(", ", source.Files.Select((file, index) => $"{index + 1} {file}"));
        throw new ShaderCompileException($"Shader \"{name}\" does not compile: {complaint.Trim()} (files: {files})");
    }

    private void FindUniforms()
    {
        uint block = gl.GetUniformBlockIndex(Handle, "Frame");
        // The index is uint.MaxValue when the shader has no active block of that name.
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, FrameUniforms.Binding);

        // Non-reserved samplers take units upwards from here: the first gets FirstFree, the second
        // FirstFree + 1. Within one program no two of them share a unit.
        int nextUnit = TextureUnits.FirstFree;
        int count = gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms);
        for (uint index = 0; index < count; index++)
        {
            string name = gl.GetActiveUniform(Handle, index, out _, out var type);
            int location = gl.GetUniformLocation(Handle, name);
            // Members of a uniform block are listed as active too but have no location; their
            // values come from the buffer.
            if (location < 0)
                continue;

            // A reserved name is tied to its fixed unit here and stays out of the table, so the
            // indexer gives null for it and its texture is bound by unit instead.
            if (TextureUnits.Reserved(name) is { } unit)
                gl.Uniform1(location, unit);
            else
                uniforms[name] = new GlUniform(gl, Handle, name, location, type, IsSampler(type) ? nextUnit++ : -1);
        }
    }
}
