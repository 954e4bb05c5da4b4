// Concrete, plaster, rock and old steel: blotches and grain that need no texture coordinates.
#shader "Weathered"

uniform float _Weathering = 0.35;
uniform float _PatchSize = 9.0;  // metres

void surface(inout Surface s) {
    vec4 noise = texture(_Noise, alongFace(vLocal, vLocalNormal) / _PatchSize) - 0.5;
    float wear = (noise.r + 0.6 * noise.b + 0.4 * noise.a) * _Weathering;
    s.albedo *= 1.0 + wear;
    s.smoothness *= 1.0 + wear;
}
