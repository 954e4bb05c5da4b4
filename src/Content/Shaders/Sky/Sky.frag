// The open sky. MIRRORED is the version for reflections: no sun, whose highlight the surfaces make, and land below.
#include "Sky/Backdrop.glsl"
#include "Include/Air.glsl"
#include "Sky/Clouds.glsl"
#include "Sky/Night.glsl"

const float SUN_RADIUS = 0.016;

// A ragged line of trees and roofs, which gives chrome and paint something to show.
vec3 withLand(vec3 sky, vec3 ray) {
    vec4 noise = textureLod(_Noise, normalize(ray.xz + 1e-5) * 0.3, 1.0);
    float skyline = 0.015 + 0.16 * smoothstep(0.42, 0.8, noise.r * 0.7 + noise.g * 0.35);
    vec3 daylight = ambientSky + lightColor * saturate(lightDirection.y);
    vec3 trees = mix(daylight * vec3(0.035, 0.05, 0.028), horizonColor(ray), 0.08 + 0.6 * skyHaze);
    vec3 land = mix(daylight * vec3(0.085, 0.085, 0.08), trees, smoothstep(-0.1, 0.0, ray.y));
    return mix(land, sky, smoothstep(-0.006, 0.006, ray.y - skyline));
}

void main() {
    vec3 ray = viewRay();
    vec3 air = airColor(ray);
    vec3 beyond = vec3(0.0);
#ifdef NIGHT
    vec4 disc = moon(ray);
    beyond = mix(stars(ray) * starBrightness * smoothstep(0.03, 0.3, ray.y), disc.rgb, disc.a);
#endif
#ifndef MIRRORED
    beyond += sunDisc.rgb * smoothstep(0.0, 0.2, 1.0 - distance(ray, sunDirection) / SUN_RADIUS);
#endif

    // Everything sinks into the haze towards the horizon, where the sky must meet the fog exactly.
    vec4 cloud = clouds(ray);
    float aboveHaze = smoothstep(-0.05, 0.16 + 0.9 * skyHaze * skyHaze, ray.y) * (1.0 - skyHaze * skyHaze * skyHaze);
    cloud.a *= smoothstep(0.0, 0.12, ray.y);
    vec3 color = air + beyond * square(1.0 - cloud.a) * smoothstep(-0.002, 0.012, ray.y) * square(1.0 - skyHaze);
    color = mix(color, cloud.rgb, cloud.a * aboveHaze);
#ifdef NIGHT
    color += moonGlow(ray) * (1.0 + 5.0 * cloud.a * (1.0 - cloud.a) - 0.4 * cloud.a) * aboveHaze;
#endif
#ifdef MIRRORED
    color = withLand(color, ray);
#endif
    pixel = vec4(color, 1.0);
}
