// Concrete, plaster, rock and old steel: blotches and grain that need no texture coordinates.
//   Tagged TAG_TILES: glazed tiles in a square grid of grey joints, which fade out where they would be finer than a pixel.
#shader "Weathered"

uniform float _Weathering = 0.35;
uniform float _PatchSize = 9.0;  // metres

const int TAG_TILES = 7;
const float TILE = 0.3;  // metres
const float JOINT = 0.05;  // of a tile

void surface(inout Surface s) {
    vec2 along = alongFace(vLocal, vLocalNormal);
    vec4 noise = texture(_Noise, along / _PatchSize) - 0.5;
    float wear = (noise.r + 0.6 * noise.b + 0.4 * noise.a) * _Weathering;
    s.albedo *= 1.0 + wear;
    s.smoothness *= 1.0 + wear;
    if (vTag == TAG_TILES) {
        vec2 cell = along / TILE;
        vec2 blur = fwidth(cell);
        vec2 fromJoint = abs(fract(cell + 0.5) - 0.5);
        vec2 joints = 1.0 - smoothstep(vec2(JOINT), vec2(JOINT) + blur, fromJoint);
        float joint = max(joints.x, joints.y) * (1.0 - saturate(3.0 * max(blur.x, blur.y)));
        s.albedo *= 1.0 - 0.5 * joint;
        s.smoothness *= 1.0 - joint;
    }
}
