// The land. A vertex carries the grass's colour; its finish is not a finish but the cover (see TerrainTile.cs), and its texture
// coordinate is its place in the patchwork of fields, in metres.
#shader "Terrain" MATTE

#ifndef VERTEX
const vec2 FIELD = vec2(170.0, 110.0);  // the same as in Cover.cs
const vec3 CROPS[8] = vec3[](
    vec3(0.400, 0.310, 0.095),   // ripe barley
    vec3(0.230, 0.260, 0.060),   // green wheat
    vec3(0.520, 0.430, 0.030),   // rape
    vec3(0.155, 0.100, 0.058),   // ploughed
    vec3(0.070, 0.150, 0.035),   // maize
    vec3(0.430, 0.360, 0.150),   // stubble
    vec3(0.330, 0.290, 0.080),   // ripening wheat
    vec3(0.130, 0.215, 0.045));  // clover
const vec3 LITTER = vec3(0.060, 0.062, 0.026);
const vec3 CANOPY = vec3(0.030, 0.062, 0.022);
const vec3 ROCK = vec3(0.150, 0.142, 0.130);
const vec3 SNOW = vec3(0.800, 0.830, 0.870);

vec3 farmland(vec3 grass, float sownShare, float pixel, float blotch) {
    vec2 cell = vUv / FIELD;
    float row = hash(vec2(7.0, cell.y));
    cell.x = cell.x * (0.7 + 0.9 * row) + 9.0 * row;
    float draw = hash(cell);
    float kind = fract(draw * 61.0);
    vec2 inside = (0.5 - abs(fract(cell) - 0.5)) * FIELD;
    float field = saturate((min(inside.x, inside.y) - 2.0) / max(pixel, 0.8) + 0.5);
    float furrow = kind < 0.5 ? vUv.x : vUv.y;

    if (draw > 0.85 * sownShare)
        return grass * mix(1.0, 0.85 + 0.45 * kind + 0.06 * sin(furrow * 0.7) * saturate(1.0 - pixel / 3.0), field);

    float rows = sin(furrow * 4.2) * saturate(1.0 - pixel / 0.6);
    float tramline = smoothstep(0.93, 1.0, sin(furrow * 0.42)) * saturate(1.2 - pixel / 3.0);
    vec3 crop = CROPS[int(fract(draw * 977.0) * 8.0)] * (0.8 + 0.4 * blotch + 0.12 * rows - 0.3 * tramline);

    // By moonlight the eye sees no yellow in a field: it is only a little lighter or darker than the grass beside it, or a
    // bright crop would stand out of the dark land as if it were lit.
    float daylight = smoothstep(-0.1, 0.06, sunDirection.y);
    float lighter = clamp(luminance(crop) / max(luminance(grass), 1e-4), 0.6, 1.35);
    crop = mix(grass * lighter, crop, daylight);
    return mix(grass * 0.85, crop, field);
}

void surface(inout Surface s) {
    float range = distance(vWorld, cameraPosition);
    vec2 spread = fwidth(vUv);
    float pixel = max(spread.x, spread.y);
    vec4 broad = texture(_Noise, vUv / 210.0);
    vec4 near = texture(_Noise, vUv / (range < 260.0 ? 9.0 : 1500.0));
    float tufts = mix(0.1 + 0.3 * near.r + 0.6 * near.b + 0.9 * near.a, 1.0, saturate(range / 250.0));

    vec3 grass = s.albedo * (0.5 + 0.6 * broad.b + 0.4 * broad.a);
    grass *= mix(vec3(0.8, 0.98, 0.95), vec3(1.38, 1.1, 1.0), smoothstep(0.3, 0.75, 0.6 * broad.r + 0.4 * near.g));
    vec3 color = grass;
    if (vFinish.y > 0.4)
        color = mix(grass, farmland(grass, vFinish.z, pixel, broad.b), smoothstep(0.45, 0.55, vFinish.y));

    // Near by, a wood's trees stand on this ground; far away the ground has to stand for the trees.
    float woods = smoothstep(0.48, 0.52, vFinish.x + 0.12 * (broad.b - 0.5));
    float crowns = smoothstep(0.3, 0.7, 0.5 * (broad.a + broad.b));
    color = mix(color, mix(LITTER, CANOPY * (0.5 + 1.1 * crowns), saturate(range / 300.0)), woods);

    float crag = range < 260.0 ? broad.b : 0.35 * broad.g + 0.65 * near.b;
    float steepness = 1.0 - s.normal.y;
    float rock = smoothstep(0.26, 0.34, steepness + 0.3 * (crag - 0.5) + 0.5 * smoothstep(380.0, 720.0, vLocal.y) - 0.15 * woods);
    color = mix(color, ROCK * (0.45 + 1.1 * crag), rock);
    color = mix(color, SNOW, smoothstep(0.0, 50.0, vLocal.y - 680.0 - 420.0 * steepness + 700.0 * (0.5 - crag)));

    s.albedo = color * tufts;
    s.metallic = 0.0;
    s.smoothness = 0.0;
    s.reflection = 0.0;
    s.emission = vec3(0.0);
}
#endif
