#include "Include/Air.glsl"
#include "Include/Shading.glsl"

// Colours leave multiplied by their alpha, so that one blend function serves both covering and adding. Unless the picture is to
// be see-through, the target's alpha keeps how light each surface is, for pools of light that are laid on it later.
layout(location = 0, index = 0) out vec4 pixel;
#ifdef BLENDED
layout(location = 0, index = 1) out vec4 cover;
#endif

const float BRIGHTEST = 250.0;

Surface surfaceFromVertices() {
    vec4 base = vec4(vColor.rgb, 1.0) * _Color;
#if defined(TEXTURED) && defined(HIGH_RANGE)
    base *= texture(_MainTex, vUv * _Tiling.xy + _Tiling.zw);
#elif defined(TEXTURED)
    base *= colorTexture(_MainTex, vUv * _Tiling.xy + _Tiling.zw);
#endif

    Surface s;
    s.albedo = base.rgb;
#ifdef BLENDED
    s.alpha = base.a * vColor.a;
    s.occlusion = 1.0;
#else
    s.alpha = base.a;
    s.occlusion = vColor.a;
#endif
    s.normal = vNormal * inversesqrt(dot(vNormal, vNormal) + 1e-12);
#if defined(TWO_SIDED) && !defined(KEEP_NORMALS)
    s.normal = gl_FrontFacing ? s.normal : -s.normal;
#endif

    // Anti-aliasing shades pixel centres that lie outside the triangle, where the corners' values run out of range.
    vec3 finish = saturate(vFinish);
    s.albedo = max(s.albedo, 0.0);
    s.occlusion = saturate(s.occlusion);
    s.metallic = finish.x;
    s.smoothness = finish.y;
    s.emission = s.albedo * (finish.z * _GlowStrength * _EMISSION);
    s.reflection = 1.0;
    s.coat = 0.0;
    s.translucency = 0.0;
    s.mirrored = vec4(0.0);
    return s;
}

void main() {
#if defined(DEPTH_ONLY) && !defined(CUTOUT)
    pixel = vec4(0.0);
#else
    Surface s = surfaceFromVertices();
    surface(s);
#if defined(CUTOUT) && (defined(DEPTH_ONLY) || !defined(EARLY_DEPTH))
    if (s.alpha < _Cutoff)
        discard;
#endif
#ifdef DEPTH_ONLY
    // Only the holes counted.
    pixel = vec4(0.0);
    return;
#endif
#ifndef BLENDED
    s.alpha = 1.0;
#endif
    s.alpha = saturate(s.alpha);

    vec3 offset = vWorld - cameraPosition;
    float range = length(offset);
    vec3 direction = offset / range;
#if defined(UNLIT) || defined(DEPTH_ONLY)
    vec3 color = (s.albedo + s.emission) * s.alpha;
#else
    vec3 scattered, mirrored;
    float mirror = shade(s, -direction, scattered, mirrored);
#ifdef GLASS
    vec3 color = scattered * s.alpha + mirrored + s.emission;
    s.alpha = mix(s.alpha, 1.0, mirror);
#else
    vec3 color = (scattered + mirrored + s.emission) * s.alpha;
#endif
#endif

    float clear = clearness(offset, range);
#ifdef ADDS_LIGHT
    pixel = vec4(clamp(color * clear, 0.0, BRIGHTEST), 0.0);
    cover = vec4(0.0);
#else
    float lightness = luminance(s.albedo) * (1.0 - s.metallic);
    color = mix(airColor(direction) * s.alpha, color, clear);
    pixel = vec4(clamp(color, 0.0, BRIGHTEST), mix(lightness, 1.0, alphaIsCover) * s.alpha);
#ifdef BLENDED
    cover = vec4(s.alpha);
#endif
#endif
#endif
}
