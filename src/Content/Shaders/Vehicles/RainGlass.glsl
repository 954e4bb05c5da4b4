// The cab's glass in the rain, with drops drawn here rather than flown as particles. Each wiper clears the sector that its blade
// has swept; the water then comes back over it.
#shader "Tavik/RainGlass" GLASS blend=alpha cull=off
#shader "Tavik/RainGlassSide" GLASS SIDE blend=alpha cull=off

#ifndef VERTEX
#include "Vehicles/WetGlass.glsl"

uniform float _Mist = 0.0;
uniform float _Drops = 0.0;      // how many drops the glass holds, 0 to 1
uniform float _Intensity = 0.0;  // how many of them run
uniform float _Rotation = 0.0;   // front: the left blade's sweep so far, 0 to 2; side: how far the wind slants the drops
uniform float _RotationRight = 0.0;
uniform float _Revert = 0.0;     // 1 just after a stroke, falling to 0 as the water comes back
uniform vec4 _WiperLeft = vec4(0.5, 1.5, 3.14159, 1.0);   // pivot x and y, angle at rest, turning sense
uniform vec4 _WiperRight = vec4(-0.5, 1.5, 3.14159, 1.0);
uniform vec2 _Blade = vec2(0.22, 0.9);                    // the blade's reach from its pivot, in metres
uniform float _Sweep = 1.66;                              // radians

const float TAU = 6.2831853;

// 1 inside the sector that a blade has swept, at this share of its stroke.
float swept(vec2 point, vec4 wiper, float share) {
    vec2 arm = point - wiper.xy;
    float reach = length(arm);
    float turned = mod((atan(arm.y, arm.x) - wiper.z) * wiper.w + 0.3, TAU) - 0.3;
    return step(_Blade.x, reach) * step(reach, _Blade.y) * step(-0.05, turned) * step(turned, share * _Sweep);
}

// One drop in each cell that holds one; cells change their drop now and then, each at its own moment.
vec3 drops(vec2 at, float size, float density, float life) {
    vec2 cell = floor(at / size);
    float phase = hash(cell + 17.0);
    float generation = floor(time / life + phase);
    float seed = hash(cell + generation * 31.7);
    if (seed > density)
        return vec3(0.0);
    vec2 middle = (cell + 0.25 + 0.5 * vec2(hash(cell + seed), hash(cell - seed))) * size;
    float radius = size * (0.18 + 0.22 * hash(cell * 1.7 + generation));
    vec2 lens = (at - middle) / radius;
    float fresh = saturate(4.0 * fract(time / life + phase));
    return vec3(lens, step(dot(lens, lens), 1.0) * fresh);
}

void surface(inout Surface s) {
    vec2 at = vLocal.xy;
#ifdef SIDE
    at = vec2(vLocal.z, vLocal.y);
    // The wind slants the water back along the side windows.
    at.y += at.x * _Rotation * 3.0;
#endif
    float clear = 0.0;
#ifndef SIDE
    float afterStroke = max(swept(at, _WiperLeft, 1.0), swept(at, _WiperRight, 1.0)) * _Revert;
    clear = max(max(swept(at, _WiperLeft, _Rotation * 0.5), swept(at, _WiperRight, _RotationRight / 1.5)), afterStroke);
#endif
    vec3 small = drops(at, 0.022, 0.55 * _Drops, 2.5);
    vec3 large = drops(at + 0.011, 0.05, 0.35 * _Drops, 4.0);
    // Running drops slide down, faster the heavier the rain.
    vec2 sliding = at + vec2(0.0, time * (0.25 + 0.5 * _Intensity));
    vec3 runner = drops(sliding, 0.06, 0.4 * _Intensity, 1.5);
    runner.xy *= vec2(1.0, 0.6);
    vec3 drop = large.z > 0.0 ? large : runner.z > 0.0 ? runner : small;
    float refill = 1.0 - clear;
    wetPane(s, drop.xy, drop.z * refill, _Mist * refill);
}
#endif
