// Rivers and lakes: dark, glossy, and rippled by two drifting layers. The texture coordinate is the place on the map.
#shader "Water"

#ifndef VERTEX
void surface(inout Surface s) {
    vec2 swell = texture(_Noise, vUv / 37.0 + time * 0.011).bg - 0.5;
    vec2 ripple = texture(_Noise, vUv.yx / 9.0 - time * 0.023).bg - 0.5;
    vec2 slope = (0.05 * swell + 0.12 * ripple) / (1.0 + distance(vWorld, cameraPosition) / 90.0);
    s.normal = normalize(vec3(slope.x, 1.0, slope.y));
    s.smoothness = 0.86;
    s.reflection = 0.8;
}
#endif
