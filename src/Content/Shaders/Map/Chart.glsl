// The land on the corner map. Its corners carry the cover (see Map/Land/ChartLand.cs): how deep in a wood in the finish's
// first value, how far the land is farmed in its second, the share of fields that are sown in its third, and the place in
// the patchwork of fields, in metres, as texture coordinates. Drawn first and without depth, so that all else lies on it.
#shader "Chart" UNLIT depth=off queue=1000

#ifndef VERTEX
const vec2 FIELD = vec2(170.0, 110.0);  // the same as in Terrain.glsl, so a field on the map is a field on the land
const vec3 MEADOW = vec3(0.180, 0.239, 0.192);  // the map camera's background
const vec3 FOREST = vec3(0.110, 0.255, 0.165);
const vec3 SOWN[4] = vec3[](
    vec3(0.267, 0.310, 0.227),
    vec3(0.306, 0.318, 0.220),
    vec3(0.235, 0.286, 0.220),
    vec3(0.286, 0.286, 0.212));

// Where a value that runs smoothly across the cells crosses a half: a wood's edge, the edge of the farmland. Sharp to the
// pixel, whatever the cells' size.
float sharp(float value) { return saturate((value - 0.5) / max(fwidth(value), 1e-4) + 0.5); }

void surface(inout Surface s) {
    vec2 spread = fwidth(vUv);
    float pixel = max(spread.x, spread.y);

    // The same rows of fields, each row cut at its own width, as the land draws.
    vec2 cell = vUv / FIELD;
    float row = hash(vec2(7.0, cell.y));
    cell.x = cell.x * (0.7 + 0.9 * row) + 9.0 * row;
    float draw = hash(cell);
    vec2 inside = (0.5 - abs(fract(cell) - 0.5)) * FIELD;
    float hedge = 1.0 - saturate((min(inside.x, inside.y) - 1.5) / max(pixel, 0.5));
    vec3 color = MEADOW;
    if (draw <= 0.85 * vFinish.z)
        color = mix(SOWN[int(fract(draw * 977.0) * 4.0)], MEADOW * 0.8, hedge);
    color = mix(MEADOW, color, sharp(vFinish.y));
    color = mix(color, FOREST, sharp(vFinish.x));

    s.albedo = toLinear(color);
    s.emission = vec3(0.0);
}
#endif
