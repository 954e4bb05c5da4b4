// What glossy things mirror where there is no sky: a dim room with long soft lamps.
#include "Sky/Backdrop.glsl"

float softBox(vec2 point, vec2 halfSize) {
    vec2 inside = smoothstep(-0.06, 0.06, halfSize - abs(point));
    return inside.x * inside.y;
}

void main() {
    vec3 ray = viewRay();
    vec3 walls = ambientEquator * mix(1.7, 0.6, smoothstep(0.0, 0.5, ray.y));
    vec3 room = mix(ambientGround * 0.7, mix(walls, ambientSky, square(saturate(ray.y))), smoothstep(-0.03, 0.03, ray.y));

    vec2 ceiling = ray.xz / max(ray.y, 0.01);
    float overhead = softBox(vec2(abs(ceiling.x) - 0.7, ceiling.y), vec2(0.25, 1.6));
    float bearing = fract(atan(ray.x, ray.z) / (2.0 * PI) * 3.0 + 0.2) - 0.5;
    float upright = softBox(vec2(bearing * 2.0, ray.y - 0.24), vec2(0.3, 0.14));
    pixel = vec4(room + vec3(luminance(ambientSky)) * (overhead * 9.0 + upright * 6.0), 1.0);
}
