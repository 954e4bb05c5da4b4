// Roads and pavements. The vertex tag says what a face is made of: see RoadFinishes.cs. Lines are drawn here and not modelled,
// so they stay smooth at any distance. The weather moves the road materials from the dry shaders through to the wet ones.
#shader "Tavik/RoadDry" queue=1999
#shader "Tavik/RoadTransition" WET MIRRORS queue=1999
#shader "Tavik/RoadTransitionNoRef" WET queue=1999
#shader "Tavik/RoadWet" WET SOAKED MIRRORS queue=1999
#shader "Tavik/RoadWetNoRef" WET SOAKED queue=1999
#shader "Tavik/RoadDryTransparent" blend=alpha offset=2 queue=2000
#shader "Tavik/RoadTransitionTransparent" WET MIRRORS blend=alpha offset=2 queue=2000
#shader "Tavik/RoadTransitionTransparentNoRef" WET blend=alpha offset=2 queue=2000
#shader "Tavik/RoadWetTransparent" WET SOAKED MIRRORS blend=alpha offset=2 queue=2000
#shader "Tavik/RoadWetTransparentNoRef" WET SOAKED blend=alpha offset=2 queue=2000

#ifndef VERTEX
uniform float _DrySmoothness = 1.0;         // a factor on the dry sheen
uniform float _DrySpecularIntensity = 0.4;  // up to 0.5
uniform float _DryOccsluson = 1.0;          // a factor on the sky's light
uniform float _RoadOcclusion = 1.0;
uniform float _Wetness = 0.0;
uniform float _WetRoadSmoothness = 1.5;     // 1.5 to 2
uniform float _Puddles = 1.0;               // how clearly puddles mirror
uniform float _PuddleDifference = 0.0;      // how far they have spread
uniform float _PlanarReflection = 0.0;
uniform float _RainIntensity = 0.0;

const int ZEBRA = 1, SLABS = 3, KERB = 4, GRAVEL = 5, TURF = 6, FIRST_LANE = 16;
const int SOLID = 1, SHORT_DASHES = 2;
const vec3 PAINT = vec3(0.72, 0.72, 0.68);
const float HALF_LANE = 1.9;

// The share of a pixel, so wide, that is covered by a stripe around zero.
float stripe(float x, float halfWidth, float pixel) {
    return saturate((min(x + 0.5 * pixel, halfWidth) - max(x - 0.5 * pixel, -halfWidth)) / pixel);
}

// Likewise for stripes that repeat; they blur to an even tone once a pixel spans several.
float stripes(float x, float period, float width, float pixel) {
    float near = stripe((fract(x / period) - 0.5) * period, 0.5 * width, pixel);
    return mix(near, width / period, saturate(2.0 * pixel / period - 0.5));
}

float laneLine(int style, float fromEdge, vec2 pixel) {
    if (style <= SOLID)
        return float(style) * stripe(fromEdge - 0.17, 0.1, pixel.x);
    float period = style == SHORT_DASHES ? 9.0 : 18.0;
    return stripe(fromEdge, 0.08, pixel.x) * stripes(vUv.y, period, period / 3.0, pixel.y);
}

void surface(inout Surface s) {
    // Chunks lie 64 m apart or a multiple of it, so patterns that repeat within that run on without a seam.
    vec4 patches = texture(_Noise, vLocal.xz / 32.0);
    float grain = texture(_Noise, vLocal.xz / 2.0).a;
    vec2 pixel = max(fwidth(vUv), 1e-5);
    float shade = 0.86 + 0.16 * patches.r + 0.12 * patches.b;
    float paint = 0.0;
    float ruts = 0.0;
    float sheen = 0.3;

    if (vTag >= FIRST_LANE) {
        float across = vUv.x * HALF_LANE;
        vec2 metres = pixel * vec2(HALF_LANE, 1.0);
        paint = laneLine(across < 0.0 ? (vTag >> 2) & 3 : vTag & 3, HALF_LANE - abs(across), metres);
#ifdef ECONOMY
        // The patches, stretched along the lane, stand in for a tap of their own.
        float streaks = mix(patches.b, patches.g, 0.5);
#else
        float streaks = texture(_Noise, vec2(across * 0.11, vUv.y * 0.004)).b;
#endif
        ruts = smoothstep(0.55, 0.0, abs(abs(across) - 0.9));
        shade *= 1.0 - ruts * (0.04 + 0.26 * streaks) + 0.2 * (streaks - 0.5);

        // Each lane was last resurfaced in lengths of its own, with a line of tar where two meet.
        float laid = vUv.y / 130.0 + float(vTag) * 0.37;
        shade *= 0.9 + 0.2 * hash(vec2(laid, float(vTag)));
        shade *= 1.0 - 0.5 * stripes(laid * 130.0 + 65.0, 130.0, 0.1, pixel.y);
    } else if (vTag == ZEBRA) {
        paint = stripes(vUv.x, 1.0, 0.5, pixel.x) * stripe(vUv.y + 2.0, 1.8, pixel.y);
    } else if (vTag == SLABS) {
        vec2 slab = vUv / vec2(0.6, 0.9);
        slab.y += 0.5 * floor(slab.x);
        float joints = max(stripes(slab.x + 0.5, 1.0, 0.035, pixel.x / 0.6), stripes(slab.y + 0.5, 1.0, 0.025, pixel.y / 0.9));
        shade *= (1.0 - 0.45 * joints) * (1.0 + 0.16 * (hash(slab) - 0.5) * saturate(1.0 - 2.0 * pixel.y));
    } else if (vTag == KERB) {
        shade *= 1.0 - 0.5 * stripes(vUv.y, 1.0, 0.025, pixel.y);
    } else if (vTag == GRAVEL || vTag == TURF) {
        shade *= (0.6 + 0.8 * grain) * (0.7 + 0.6 * patches.b);
        sheen = 0.0;
    }

    s.albedo *= shade * (0.65 + 0.7 * grain);
    s.albedo = mix(s.albedo, PAINT, paint * (0.7 + 0.3 * smoothstep(0.25, 0.55, 0.5 * (grain + patches.b))));
    s.emission = s.albedo * vFinish.z * _GlowStrength * 2.0;
    s.smoothness = (sheen + 0.08 * ruts) * _DrySmoothness;
    s.reflection = 0.15 + sheen * 3.0 * _DrySpecularIntensity;
    float sheltered = 1.0 - s.occlusion;
    s.occlusion *= _DryOccsluson * _RoadOcclusion;

#ifdef WET
#ifdef SOAKED
    float wetness = 1.0;
#else
    float wetness = _Wetness;
#endif
    wetness *= saturate(1.0 - 1.3 * sheltered);
    s.albedo *= 1.0 - wetness * (sheen > 0.0 ? 0.5 : 0.25);
    wetness *= step(0.01, sheen);
    float puddle = wetness * smoothstep(0.0, 0.1, 0.7 * patches.r + 0.3 * patches.b + 0.1 * ruts - 0.74 + 0.2 * _PuddleDifference);
    s.smoothness = mix(mix(s.smoothness, 0.44 * _WetRoadSmoothness + 0.16 * (grain - 0.5), wetness), 0.94, puddle);
    s.reflection = mix(s.reflection, 0.8 + 0.2 * saturate(_RainIntensity), wetness);
#ifdef MIRRORS
    s.mirrored = planarReflection(vec2(grain - 0.5) * vec2(0.004, 0.03) * (1.0 - puddle), 2.5 * (1.0 - puddle));
    s.mirrored.a *= wetness * saturate(mix(_PlanarReflection, _Puddles, puddle));
#endif
#endif
}
#endif
