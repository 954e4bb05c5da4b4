using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>One uniform of a program. It remembers its value, and tells the driver only of changes. The program must be in use.</summary>
public sealed unsafe class GlUniform
{
    private readonly GL _gl;
    private readonly int _location;
    private readonly UniformType _type;
    private readonly int _unit;
    private Vector4 _current;

    internal GlUniform(GL gl, uint program, string name, int location, UniformType type, int unit)
    {
        (_gl, _location, _type, _unit) = (gl, location, type, unit);
        Name = name;
        Slot = name;

        var initial = default(Matrix4x4);
        gl.GetUniform(program, location, (float*)&initial);
        Initial = _current = initial.X;
        if (IsTexture)
            gl.Uniform1(location, unit);
    }

    public string Name { get; }
    public ShaderSlot Slot { get; }

    /// <summary>What the shader's own initialiser gave it.</summary>
    public Vector4 Initial { get; }

    public bool IsTexture => _unit >= 0;
    public bool IsMatrix => _type == UniformType.FloatMat4;

    public void Set(float value) => Set(new Vector4(value));

    public void Set(Vector2 value) => Set(new Vector4(value, 0, 0));

    public void Set(Vector4 value)
    {
        if (value == _current)
            return;

        _current = value;
        switch (_type)
        {
            case UniformType.Float: _gl.Uniform1(_location, value.X); break;
            case UniformType.FloatVec2: _gl.Uniform2(_location, value.X, value.Y); break;
            case UniformType.FloatVec3: _gl.Uniform3(_location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: _gl.Uniform4(_location, value); break;
            case UniformType.Int or UniformType.Bool: _gl.Uniform1(_location, (int)value.X); break;
        }
    }

    /// <summary>For an int whose 32 bits would not survive a float.</summary>
    public void SetBits(uint bits) => _gl.Uniform1(_location, (int)bits);

    public void Set(Matrix4x4 value) => _gl.UniformMatrix4(_location, 1, false, (float*)&value);

    public void SetTexture(uint handle) => TextureUnits.Bind(_gl, _unit, handle);
}
