// Trailers and their loads. Only what is tagged as paint or curtain takes _Color.
#shader "Trailer" TRAILER

#ifndef VERTEX
#include "Vehicles/Tags.glsl"
#include "Vehicles/Grime.glsl"

// The numbers of TrailerTrim.cs.
const int TAG_CURTAIN = 20;
const int TAG_CLOTH = 21;
const int TAG_PLANKS = 22;
const int TAG_WARNING = 23;
const int TAG_TAPE = 24;
const int TAG_BARK = 25;
const int TAG_ROUGH = 26;
const int TAG_POLISHED = 27;
const int TAG_STRAW = 28;
const int TAG_BRICKS = 29;
const int TAG_LOUVRES = 30;

const float STRAP_PITCH = 0.6;

uniform mat4 _Rotation;
uniform float _CubemapIntensity = 1.0;
uniform float _LightDirectionPower = 0.4;

// 1 on the lines of a grid of unit cells; it gives way to its average as the cells shrink towards a pixel.
float lines(float cells, float width) {
    float blur = fwidth(cells);
    float line = 1.0 - smoothstep(width * 0.5 - blur, width * 0.5 + blur, abs(fract(cells + 0.5) - 0.5));
    return mix(line, width, smoothstep(0.15, 0.5, blur));
}

// Pulled into pleats by the straps along its foot, and slack between the posts higher up.
void cloth(inout Surface s, vec4 grain) {
    float sway = grain.r - 0.5;
    float foot = square(smoothstep(3.4, 1.2, vLocal.y));
    float phase = (vLocal.z + sway * (1.1 - foot)) / STRAP_PITCH * 6.2832;
    float slack = sin(phase * 0.21) + 0.5 * sin(phase * 0.47 + vLocal.y * 1.3);
    s.normal = bumped(s.normal, cos(phase) * (0.0016 + 0.009 * foot) + slack * 0.011);
    s.albedo *= 1.0 + 0.035 * cos(phase) * foot - 0.1 * lines(vLocal.z / STRAP_PITCH, 0.07) * (1.0 - abs(vLocalNormal.y));
    s.smoothness = 0.56;
}

vec2 boardOf(vec2 place) {
    return (abs(vLocalNormal.y) > 0.5 ? place : place.yx) * vec2(6.5, 1.0);
}

float toneOf(vec2 board) {
    return hash(floor(vec2(board.x, board.y * 0.27 + hash(floor(board.xx)) * 7.0)) + 200.0);
}

void planks(inout Surface s, vec2 board, float tone, vec4 grain) {
    s.albedo *= (0.72 + 0.3 * tone + 0.35 * grain.b) * (1.0 - 0.7 * lines(board.x, 0.07));
}

void bricks(inout Surface s, vec2 place) {
    vec2 cell = place * vec2(4.2, 11.0);
    s.albedo *= (0.82 + 0.36 * hash(floor(cell) + 300.0)) * (1.0 - 0.6 * max(lines(cell.x, 0.05), lines(cell.y, 0.12)));
}

// Rolled steel: faint rings round the barrel, and reflections that slide along it with the road.
void polished(inout Surface s, vec4 grain, vec4 second) {
    float rings = grain.b;
    float passing = second.r;
    s.smoothness += 0.1 * (rings - 0.5);
    s.reflection = 0.85 + 0.15 * _CubemapIntensity + _LightDirectionPower * (passing - 0.4);
}

void surface(inout Surface s) {
    vec2 place = alongFace(vLocal, vLocalNormal);
    s.albedo = max(vColor.rgb, 0.0) * (vTag == TAG_PAINT || vTag == TAG_CURTAIN ? _Color.rgb * 0.8 + 0.004 : vec3(1.0));
#ifdef PLAIN
    // Paint and plain finishes alone: the part was sorted so by TrailerTrim.IsDetailed.
    if (vTag == TAG_PAINT) {
        s.coat = smoothstep(0.5, 0.8, s.smoothness);
        s.smoothness = min(s.smoothness, 0.55);
    }
#else
    // Each kind of surface reads the noise at places of its own. A software driver works out every case for every fragment,
    // so the places are chosen first and the noise is read twice, not once or twice in each case.
    vec2 board = boardOf(place);
    float tone = toneOf(board);
    vec2 first = vTag == TAG_CURTAIN || vTag == TAG_CLOTH ? place * vec2(0.11, 0.035)
        : vTag == TAG_PLANKS ? board * vec2(0.6, 0.16) + tone
        : vTag == TAG_BARK ? vec2(vLocal.x * 1.3 + vLocal.y * 1.7, vLocal.z * 0.3)
        : vTag == TAG_POLISHED ? vec2(vLocal.z * 1.7, vLocal.y * 0.01)
        : vTag == TAG_STRAW ? place * vec2(0.7, 4.0)
        : place * 0.4;
    vec2 second = vTag == TAG_POLISHED ? vec2(vLocal.z * 0.03, vLocal.y * 0.2) + 0.4 * _Rotation[0].xz : place * 0.9;
    vec4 grain = texture(_Noise, first);
    vec4 grain2 = texture(_Noise, second);
    switch (vTag) {
        case TAG_PAINT:
            s.coat = smoothstep(0.5, 0.8, s.smoothness);
            s.smoothness = min(s.smoothness, 0.55);
            break;
        case TAG_CURTAIN:
        case TAG_CLOTH:
            cloth(s, grain);
            break;
        case TAG_PLANKS:
            planks(s, board, tone, grain);
            break;
        case TAG_WARNING:
            s.albedo = mix(s.albedo, vec3(0.52, 0.012, 0.012), lines((abs(place.x) + place.y) * 3.6, 0.5));
            s.emission = s.albedo * 0.05;
            break;
        case TAG_TAPE:
            s.emission = s.albedo * 0.1;
            break;
        case TAG_BARK:
            s.albedo *= 0.25 + 0.8 * grain.b + 0.7 * grain.a;
            break;
        case TAG_ROUGH:
            s.albedo *= 0.66 + 0.3 * grain.r + 0.22 * grain.b + 0.16 * grain.a;
            break;
        case TAG_POLISHED:
            polished(s, grain, grain2);
            break;
        case TAG_STRAW:
            s.albedo *= 0.3 + 0.8 * grain.a + 0.6 * grain2.b;
            break;
        case TAG_BRICKS:
            bricks(s, place);
            break;
        case TAG_LOUVRES:
            s.albedo *= 1.0 - 0.9 * lines(place.y * 16.0, 0.55);
            break;
    }
#endif

    // Nothing that works for a living is one even colour.
    s.albedo *= 0.94 + 0.12 * texture(_Noise, place * vec2(0.23, 0.05)).g;

    // A load's own origin is on the deck, so it is spattered a little higher than the trailer under it.
    soil(s, place, square(saturate(1.1 - vLocal.y / 3.6)) + 0.3 * saturate(-vLocalNormal.z));
}
#endif
