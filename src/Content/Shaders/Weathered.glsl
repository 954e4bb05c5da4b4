// Concrete, plaster, rock and old steel: blotches and grain that need no texture coordinates.
// In a tunnel the lamps' pools are glow, worked out from the colour before this: what darkens the one darkens the other.
//   Tagged TAG_TILES: glazed tiles in a square grid of grey joints, which fade out where they would be finer than a pixel.
//   Tagged TAG_LINING: a tunnel's cast lining, whose second texture coordinate is the station in metres: a joint round the
//   tube between the blocks that were cast one at a time, each block a shade apart, and stains run down from the crown.
#shader "Weathered"

uniform float _Weathering = 0.35;
uniform float _PatchSize = 9.0;  // metres

const int TAG_TILES = 7;
const float TILE = 0.3;  // metres
const float JOINT = 0.05;  // of a tile
const int TAG_LINING = 8;
const float BLOCK = 12.5;  // metres of lining cast at once
const float BLOCK_JOINT = 0.05;  // metres either side of the joint's middle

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
        s.albedo *= 1.0 - 0.35 * joint;
        s.emission *= 1.0 - 0.35 * joint;
        s.smoothness *= 1.0 - joint;
    }
    if (vTag == TAG_LINING) {
        float station = vUv.y;
        float blur = fwidth(station);
        float fromJoint = abs(fract(station / BLOCK + 0.5) - 0.5) * BLOCK;
        float joint = (1.0 - smoothstep(BLOCK_JOINT, BLOCK_JOINT + blur, fromJoint)) * (1.0 - saturate(blur / 0.6));
        float tone = hash(vec2(floor(station / BLOCK), 17.0)) - 0.5;
        // Narrow along the tube and long downwards, so the noise reads as streaks where seepage has run; only in patches.
        vec4 seep = texture(_Noise, vec2(station / 7.0, vLocal.y / 30.0));
        float patches = smoothstep(0.45, 0.7, texture(_Noise, vec2(station / 60.0, 0.37)).b);
        float stain = (seep.g - 0.5) * patches;
        float shade = (1.0 + 0.2 * tone + 0.45 * stain) * (1.0 - 0.6 * joint);
        s.albedo *= shade;
        s.emission *= shade;
    }
}
