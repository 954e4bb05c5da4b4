// A drop on the cab's glass, drawn into the drops' picture on black: red and green hold the offset from its middle, blue
// its cover.
#shader "WindscreenDrop" UNLIT blend=alpha cull=off

void surface(inout Surface s) {
    vec2 fromCenter = vUv * 2.0 - 1.0;
    float inside = saturate((1.0 - dot(fromCenter, fromCenter)) * 6.0);
    s.albedo = vec3(vUv, 1.0);
    s.alpha *= inside;
}
