// The ground of the flat map: shaded hills that rise towards the south, plain or printed as a screen of dots.
#shader "MapPaper" UNLIT
#shader "MapPaperDots" UNLIT DOTS

uniform float _IsPause = 0.0;

float hills(vec2 point) {
    vec2 cell = floor(point);
    vec2 blend = smoothstep(0.0, 1.0, fract(point));
    return mix(mix(hash(cell), hash(cell + vec2(1, 0)), blend.x), mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), blend.x), blend.y);
}

float height(vec2 point) {
    return (0.65 * hills(point / 170.0) + 0.35 * hills(point / 55.0)) * mix(0.65, 1.25, smoothstep(-150.0, -480.0, point.y));
}

void surface(inout Surface s) {
    // Darker under the pause menu, where the map is one panel among several.
    vec3 ground = vec3(0.013, 0.019, 0.031) * (1.0 - 0.25 * _IsPause);
    vec3 ink = vec3(0.035, 0.052, 0.078);
#ifdef DOTS
    float pitch = 900.0 / _Tiling.x;
    vec2 centre = (floor(vLocal.xy / pitch) + 0.5) * pitch;
    float edge = length(vLocal.xy - centre) - pitch * 0.36 * height(centre);
    s.albedo = mix(ink, ground, saturate(edge / fwidth(vLocal.x) + 0.5));
#else
    float level = height(vLocal.xy);
    float contour = 1.0 - saturate(abs(fract(level * 9.0) - 0.5) / fwidth(level * 9.0));
    s.albedo = mix(ground, ink, level * 0.4 + contour * 0.35);
#endif
}
