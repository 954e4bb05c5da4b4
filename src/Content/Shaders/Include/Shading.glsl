#include "Include/Shadows.glsl"

uniform samplerCube _Environment;
uniform float _ProbeIntensity;
uniform int _LightIndices;
uniform int _LightCount;

const float ENVIRONMENT_BLUR_LEVELS = 6.0;
const float SUN_BOUNCE = 0.075;

vec3 ambientLight(vec3 normal) {
    // A wall that is turned from the sun faces things that are lit by it.
    float bounce = 0.55 - 0.45 * dot(normal.xz, lightDirection.xz);
    return mix(ambientEquator + lightColor * (SUN_BOUNCE * bounce), normal.y > 0.0 ? ambientSky : ambientGround, abs(normal.y));
}

vec3 surroundings(vec3 ray, float roughness) {
#ifdef ECONOMY
    // A sky over a plain ground costs a software driver far less than a filtered cube map.
    float low = square(1.0 - saturate(ray.y));
    vec3 above = mix(ambientSky * 2.0, mix(skyZenith, skyHorizon, low * low), hasSky);
    vec3 sharp = mix(ambientGround * 0.7, above, saturate(0.5 + (ray.y - 0.02) / (0.03 + roughness)));
#else
    vec3 sharp = textureLod(_Environment, ray, saturate(roughness * 2.2 - 0.08) * ENVIRONMENT_BLUR_LEVELS).rgb;
#endif
    return mix(sharp, ambientLight(ray), saturate(roughness * 1.8 - 0.45)) * _ProbeIntensity;
}

// Where the normal swings through a wide angle within one pixel, a sharp reflection would sparkle.
float curvatureBlur(vec3 normal) {
#ifdef ECONOMY
    return 0.0;
#else
    return min(length(fwidth(normal)) * 0.9, 0.35);
#endif
}

// The microfacet highlight, with its masking folded into one approximate term.
float highlight(vec3 normal, vec3 toEye, vec3 toLight, float roughness) {
    vec3 halfway = toEye + toLight;
    float lengthSquared = dot(halfway, halfway) + 1e-5;
    float aligned = square(max(dot(normal, halfway), 0.0)) / lengthSquared;
    float width = square(roughness * roughness);
    float lobe = width / square(aligned * (width - 1.0) + 1.0);
    return min(lobe / (max(lengthSquared, 0.4) * (1.0 + roughness)), 400.0);
}

// Lamps fall off more gently than the square of the distance, and wrap a little, so a headlight still shows the road it grazes.
void addLocalLights(Surface s, vec3 toEye, float roughness, inout vec3 diffuse, inout vec3 gleam) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < _LightCount; i++) {
        LocalLight light = localLights[(_LightIndices >> (4 * i)) & 15];
        vec3 offset = light.place.xyz - vWorld * (1.0 - light.color.a);
        float rangeSquared = dot(offset, offset) + 1e-4;
        float inverseRange = inversesqrt(rangeSquared);
        vec3 toLight = offset * inverseRange;
        float falloff = square(saturate(1.0 - square(rangeSquared * light.place.w)))
            / (6.0 + rangeSquared * (inverseRange + 0.07));
        float cone = square(saturate(light.cone.w - dot(light.cone.xyz, toLight)));
        float facing = dot(s.normal, toLight);
        vec3 arriving = light.color.rgb * mix(falloff * cone, 1.0, light.color.a);
        sum += arriving * saturate(facing * 0.78 + 0.22);
        gleam += arriving * saturate(facing) * highlight(s.normal, toEye, toLight, max(roughness, 0.16));
    }

    // Eased off towards a limit, or a wall in the headlights would be a white hole.
    diffuse += sum / (1.0 + 0.4 * luminance(sum));
}

// Gives the light that the surface scatters and, apart from it, the light that it mirrors; and how much it mirrors.
float shade(Surface s, vec3 toEye, out vec3 scattered, out vec3 mirrored) {
    float smoothness = mix(s.smoothness, max(s.smoothness, 0.72), wetSheen * saturate(s.normal.y));
    float blur = curvatureBlur(s.normal);
    float roughness = clamp(1.0 - smoothness, 0.07 + blur, 1.0);
    float facing = dot(s.normal, lightDirection);
    vec3 sun = lightColor;
#ifdef SHADOWED
    sun *= sunlight(vWorld, normalize(vNormal) * (dot(vNormal, lightDirection) < 0.0 && s.translucency > 0.0 ? -1.0 : 1.0));
#endif

    // Baked occlusion also dims the sun a little: it stands in for the shadows that are too fine for the map.
    sun *= mix(s.occlusion, 1.0, 0.7);
    vec3 diffuse = sun * mix(saturate(facing), 0.55 + 0.3 * facing, s.translucency) + ambientLight(s.normal) * s.occlusion;
    vec3 gleam = sun * saturate(facing) * highlight(s.normal, toEye, lightDirection, roughness);
#ifdef LOCAL_LIGHTS
    addLocalLights(s, toEye, roughness, diffuse, gleam);
#endif

#ifdef MATTE
    scattered = s.albedo * diffuse;
    mirrored = 0.012 * ambientSky * s.occlusion;
    return 0.0;
#else
    float edge = 1.0 - saturate(dot(s.normal, toEye));
    float grazing = square(edge * edge) * edge;
    vec3 tint = mix(vec3(0.04), s.albedo, s.metallic);
    vec3 mirror = (tint + (1.0 - tint) * grazing * smoothness * smoothness) * s.reflection;
    vec3 ray = reflect(-toEye, s.normal);
    float open = s.occlusion * s.occlusion;

    scattered = s.albedo * (1.0 - s.metallic) * diffuse;
    mirrored = mirror * mix(surroundings(ray, roughness) * open, s.mirrored.rgb, s.mirrored.a) + tint * gleam;
    if (s.coat > 0.0) {
        float varnish = (0.05 + 0.7 * grazing) * s.coat * s.reflection;
        mirrored += varnish * surroundings(ray, 0.03 + blur) * open
            + 0.03 * s.coat * sun * saturate(facing) * highlight(s.normal, toEye, lightDirection, 0.1 + blur);
        scattered *= 1.0 - saturate(varnish);
    }

    scattered *= 1.0 - saturate(mirror.g - tint.g);
    return saturate(mirror.g);
#endif
}
