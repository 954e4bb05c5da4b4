namespace FifthWheel.Platform.Sky;

/// <summary>Light by the sun's elevation in degrees. Each key is an sRGB colour and a factor, since skies outshine white.</summary>
[Shared]
public sealed class LightRamp(params (float Elevation, uint Color, float Factor)[] keys)
{
    /// <summary>In linear light.</summary>
    public Vector3 At(float elevation)
    {
        int upper = 1;
        while (upper < keys.Length - 1 && keys[upper].Elevation < elevation)
            upper++;

        // Blending roots keeps dusk from lingering bright and then dropping all at once.
        float t = Calc.InverseLerp(keys[upper - 1].Elevation, keys[upper].Elevation, elevation);
        var root = Vector3.Lerp(Vector3.SquareRoot(Light(upper - 1)), Vector3.SquareRoot(Light(upper)), t);
        return root * root;
    }

    private Vector3 Light(int index) => Color.Hex(keys[index].Color).ToLinear().AsVector3() * keys[index].Factor;
}
