#include "Include/Frame.glsl"
#include "Include/Common.glsl"

uniform sampler2D depthMap;
uniform sampler2D occlusion;  // how open each point is, and its depth
uniform vec4 lens;            // the projection's two scales and its two depth terms

in vec2 uv;
out vec4 pixel;

const float RADIUS = 0.9;     // metres
const float STRENGTH = 2.5;
const float FADED_AT = 90.0;  // metres
const int SAMPLES = 12;

vec3 seenAt(ivec2 place) {
    place = clamp(place, ivec2(0), textureSize(depthMap, 0) - 1);
    float depth = lens.w / (texelFetch(depthMap, place, 0).r * 2.0 - 1.0 - lens.z);
    return vec3(((vec2(place) + 0.5) * pixelSize * 2.0 - 1.0) / lens.xy, 1.0) * depth;
}

#ifdef APPLY
// Averages the 4 x 4 pattern of sample turns away, without bleeding across steps in depth.
void main() {
    float depth = min(seenAt(ivec2(gl_FragCoord.xy)).z, FADED_AT);
    vec2 sum = vec2(1e-4);
    for (int i = 0; i < 16; i++) {
        ivec2 place = clamp(ivec2(gl_FragCoord.xy) / 2 + ivec2(i & 3, i >> 2) - 1, ivec2(0), textureSize(occlusion, 0) - 1);
        vec2 near = texelFetch(occlusion, place, 0).rg;
        sum += vec2(near.r, 1.0) * saturate(1.0 - abs(near.g - depth) / (0.06 * depth));
    }

    pixel = vec4(sum.x / sum.y);
}
#else
// Of the two neighbours along an axis, the one nearer in depth lies on the same surface.
vec3 tangent(ivec2 place, ivec2 axis, vec3 point) {
    vec3 ahead = seenAt(place + axis) - point;
    vec3 behind = point - seenAt(place - axis);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

void main() {
    ivec2 cell = ivec2(gl_FragCoord.xy);
    ivec2 place = max(cell * 2, 1);
    vec3 point = seenAt(place);
    vec3 across = cross(tangent(place, ivec2(0, 1), point), tangent(place, ivec2(1, 0), point));
    vec3 normal = across * inversesqrt(dot(across, across) + 1e-30);
    float reach = min(RADIUS * lens.y * 0.5 / point.z, 0.12) / pixelSize.y;
    float turn = float(((cell.x & 3) * 4 + (cell.y & 3)) * 7 & 15) / 16.0;

    float closed = 0.0;
    for (int i = 0; i < SAMPLES; i++) {
        float angle = float(i) * 2.4 + turn * 2.0 * PI;
        vec2 shift = vec2(cos(angle), sin(angle)) * (2.0 + reach * (float(i) + turn) / float(SAMPLES));
        vec3 offset = seenAt(place + ivec2(shift)) - point;
        float gap = length(offset) + 1e-4;
        closed += saturate(dot(offset, normal) / gap - 0.12) * saturate(2.0 - gap / RADIUS);
    }

    float fade = saturate(2.0 - 2.0 * point.z / FADED_AT);
    pixel = vec4(saturate(1.0 - STRENGTH * fade * closed / float(SAMPLES)), min(point.z, FADED_AT), 0.0, 1.0);
}
#endif
