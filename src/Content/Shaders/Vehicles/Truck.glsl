// A truck's whole body: paint, plastic, chrome and cloth, told apart by their tags. Texture coordinates are those of SkinLayout.cs.
#shader "Tavik/Truck"
#shader "Tavik/TruckWithSkin" SKIN
#shader "Tavik/TruckClean" WASHING
#shader "Tavik/TruckWithSkinClean" SKIN WASHING

#ifndef VERTEX
#include "Vehicles/Tags.glsl"
#include "Vehicles/Grime.glsl"

uniform vec4 ChassisColor = vec4(1.0);
uniform sampler2D _Skin;
uniform float _HasSkin;
uniform sampler2D _AO;
uniform float _InteriorLight;
uniform float _CubemapIntensity = 1.0;  // the weather's, about 0.1 at night to 1.7 at noon
uniform float _FresnelIntensity = 0.6;

const vec2 SKIN_METRES = vec2(8.0, 4.0);
const float SKIN_BOTTOM = 0.2;
const float SHUT_LINE_METRES = 0.011;  // Panelwork.ShutLineWidth

// 0 in the middle of a hexagon, 0.5 on its edge.
float hexagon(vec2 point) {
    const vec2 cell = vec2(1.0, 1.732);
    vec2 a = mod(point, cell) - 0.5 * cell;
    vec2 b = mod(point + 0.5 * cell, cell) - 0.5 * cell;
    vec2 offset = abs(dot(a, a) < dot(b, b) ? a : b);
    return max(offset.x, dot(offset, vec2(0.5, 0.866)));
}

// Patterns give way to their average as their cells shrink towards a pixel.
void pierce(inout Surface s, vec2 cells, float blur, float hole) {
    float solid = mix(smoothstep(hole - blur, hole + blur, hexagon(cells)), 1.0 - 4.0 * hole * hole, smoothstep(0.15, 0.4, blur));
    s.albedo *= mix(0.03, 1.0, solid);
    s.smoothness *= solid;
    s.occlusion *= mix(0.25, 1.0, solid);
}

void tread(inout Surface s, vec2 cells, float blur) {
    vec2 within = fract(cells) - 0.5;
    within.x *= mod(floor(cells.x) + floor(cells.y), 2.0) * 2.0 - 1.0;
    float stud = 1.0 - smoothstep(0.1 - blur, 0.14 + blur, length(vec2(within.x + within.y, (within.x - within.y) * 0.22)));
    s.albedo *= 0.75 + 0.4 * mix(stud, 0.2, smoothstep(0.15, 0.4, blur));
}

void paint(inout Surface s, vec4 skin) {
    // No real paint is quite black or quite white.
    s.albedo *= mix(ChassisColor.rgb, skin.rgb, skin.a) * 0.7 + 0.004;
    s.smoothness = 0.55;
    s.metallic = 0.12;
    s.coat = 1.0;
    s.reflection = 0.85 + 0.15 * _CubemapIntensity + 0.25 * _FresnelIntensity;
}

void surface(inout Surface s) {
    vec2 place = alongFace(vLocal, vLocalNormal);
    vec2 unrolled = vUv * SKIN_METRES;
    float pixel = length(fwidth(vLocal)) * 0.5;
    vec4 skin = vec4(0.0);
#ifdef SKIN
    // The picture fades out over the roof's edge, where it could only be smeared, and behind its own two ends.
    skin = colorTexture(_Skin, clamp(vUv, 0.001, 0.999));
    skin.rgb *= texture(_AO, vUv).r;
    skin.a *= _HasSkin * float(vTag == TAG_PAINT) * smoothstep(0.97, 0.85, vLocalNormal.y) * smoothstep(0.502, 0.496, abs(vUv.x - 0.5));
#endif

    if (vTag == TAG_PAINT || vTag == TAG_BARE_PAINT)
        paint(s, skin);
    else if (vTag == TAG_HONEYCOMB)
        pierce(s, (vLocalNormal.z > 0.3 ? unrolled : place) * vec2(17.0, 26.0), pixel * 22.0, 0.39);
    else if (vTag == TAG_PERFORATED)
        pierce(s, place * 30.0, pixel * 30.0, 0.26);
    else if (vTag == TAG_TREAD_PLATE)
        tread(s, place * 24.0, pixel * 24.0);
    else if (vTag == TAG_SHUT_LINE) {
        // A gap narrower than a pixel would break into dashes: it takes the paint's colour by the share of a pixel it covers.
        Surface gap = s;
        s.albedo = vec3(1.0);
        paint(s, skin);
        float covered = saturate(SHUT_LINE_METRES / max(2.0 * pixel, 1e-5));
        s.albedo = mix(s.albedo, gap.albedo, covered * covered);
        s.smoothness = mix(s.smoothness, gap.smoothness, covered);
        s.coat *= 1.0 - covered;
    }

    float height = SKIN_BOTTOM + unrolled.y;
    Surface soiled = s;
    soil(soiled, place, square(saturate(1.12 - height / 3.3)) + 0.12 * saturate(-vLocalNormal.z));
    if (vTag == TAG_UPHOLSTERY)
        s.emission = s.albedo * vec3(1.0, 0.78, 0.5) * 0.35 * _InteriorLight;
    else
        s = soiled;
}
#endif
