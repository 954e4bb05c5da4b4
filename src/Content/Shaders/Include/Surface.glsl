// What every surface shader starts from; docs/rendering.md tells how to write one.
#include "Include/Frame.glsl"
#include "Include/Common.glsl"

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform vec4 _Tiling = vec4(1.0, 1.0, 0.0, 0.0);  // scale and offset of _MainTex
uniform float _GlowStrength = 4.0;
uniform float _EMISSION = 1.0;
uniform float _Cutoff = 0.5;

#ifdef VERTEX
#define VARYING out

// What displace() may change. The position and the normal are in the world already.
struct Corner {
    vec3 position;
    vec3 normal;
    vec3 local;
    vec3 origin;   // of the object, in the world
    vec3 scale;    // of the object
    vec2 uv;
    vec4 color;
};
#else
#define VARYING in

// What surface() may change. It arrives filled in from the vertices, _Color and _MainTex.
struct Surface {
    vec3 albedo;
    float alpha;
    vec3 normal;        // in the world
    float metallic;
    float smoothness;
    float occlusion;
    vec3 emission;
    float reflection;   // a factor on what is mirrored
    float coat;         // a layer of clear varnish, 0 to 1
    float translucency; // light that comes through from behind, 0 to 1
    vec4 mirrored;      // replaces the mirrored surroundings by its alpha: see planarReflection()
};
#endif

VARYING vec3 vWorld;
VARYING vec3 vNormal;
VARYING vec3 vLocal;        // in the mesh's own space, which does not jump when the map is recentred
VARYING vec3 vLocalNormal;
VARYING vec2 vUv;
VARYING vec4 vColor;
VARYING vec3 vFinish;       // metallic, smoothness, glow
flat VARYING int vTag;

#ifndef VERTEX
uniform sampler2D _OpaqueTexture;
uniform sampler2D _PlanarTexture;
uniform mat4 _PlanarMatrix;
uniform float _PlanarReady;

vec2 screenUv() { return gl_FragCoord.xy * pixelSize; }

// The solid scene behind this pixel. Needs Camera.OpaqueTexture and a see-through shader.
vec3 sceneBehind(vec2 shift) { return texture(_OpaqueTexture, screenUv() + shift).rgb; }

// The scene mirrored in the ground, for Surface.mirrored. Alpha is 0 while no PlanarReflection runs. Blur is 0 to about 4.
vec4 planarReflection(vec2 ripple, float blur) {
    vec4 clip = _PlanarMatrix * vec4(vWorld, 1.0);
    return vec4(textureLod(_PlanarTexture, clip.xy / max(clip.w, 1e-3) * 0.5 + 0.5 + ripple, blur).rgb, _PlanarReady);
}

// Tilts a normal as a relief of this height, in metres, would.
vec3 bumped(vec3 normal, float height) {
    vec3 stepX = dFdx(vWorld);
    vec3 stepY = dFdy(vWorld);
    vec3 acrossX = cross(stepY, normal);
    vec3 acrossY = cross(normal, stepX);
    float area = dot(stepX, acrossX);
    return normalize(normal * (abs(area) + 1e-12) - sign(area) * (dFdx(height) * acrossX + dFdy(height) * acrossY));
}
#endif
