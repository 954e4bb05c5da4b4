/*
 * Holds one uniform's location, type and texture unit, and skips driver calls that would repeat
 * the value last set. The cache starts from what the program itself reports, so even the first Set
 * may be skipped. Float and vector values all pass through the Vector4 overload, which sends as
 * many components as the type has. Bits, matrices and textures bypass the cache and go out on each
 * call.
 */
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>
/// One uniform of a program. It remembers its value, and tells the driver only of changes. The program must be in use.
/// </summary>
public sealed unsafe class GlUniform
{
    private readonly GL gl;
    private readonly int location;
    private readonly UniformType type;
    private readonly int unit;
    private Vector4 current;

    internal GlUniform(GL gl, uint program, string name, int location, UniformType type, int unit)
    {
        (this.gl, this.location, this.type, this.unit) = (gl, location, type, unit);
        Name = name;
        Slot = name;

        // GetUniform writes as many floats as the uniform has, up to 16 for a matrix, which would
        // overrun a Vector4. Only the first four are kept.
        var initial = default(Matrix4x4);
        gl.GetUniform(program, location, (float*)&initial);
        Initial = current = initial.X;
        if (IsTexture)
            gl.Uniform1(location, unit);
    }

    public string Name { get; }
    public ShaderSlot Slot { get; }

    /// <summary>What the shader's own initialiser gave it.</summary>
    public Vector4 Initial { get; }

    public bool IsTexture => unit >= 0;
    public bool IsMatrix => type == UniformType.FloatMat4;

    /// <summary>
    /// Fills all four components, so 0.5 sets a vec3 to (0.5, 0.5, 0.5).
    /// </summary>
    public void Set(float value) => Set(new Vector4(value));

    public void Set(Vector2 value) => Set(new Vector4(value, 0, 0));

    public void Set(Vector4 value)
    {
        if (value == current)
            return;

        current = value;
        switch (type)
        {
            case UniformType.Float: gl.Uniform1(location, value.X); break;
            case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
            case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: gl.Uniform4(location, value); break;
            // The cast drops the fraction: 2.9 is sent as 2.
            case UniformType.Int or UniformType.Bool: gl.Uniform1(location, (int)value.X); break;
        }
    }

    /// <summary>For an int whose 32 bits would not survive a float.</summary>
    public void SetBits(uint bits) => gl.Uniform1(location, (int)bits);

    /// <summary>
    /// No transpose is asked for: the rows of Matrix4x4 lie in memory where OpenGL expects columns,
    /// which suits its row-vector convention.
    /// </summary>
    public void Set(Matrix4x4 value) => gl.UniformMatrix4(location, 1, false, (float*)&value);

    /// <summary>
    /// The sampler was given its unit in the constructor, so only the texture bound there changes.
    /// Call it only when IsTexture holds.
    /// </summary>
    public void SetTexture(uint handle, TextureTarget kind = TextureTarget.Texture2D) => TextureUnits.Bind(gl, unit, handle, kind);
}
