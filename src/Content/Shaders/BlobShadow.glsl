// A rounded dark patch whose rim has the same width in metres, however the quad is scaled.
#shader "BlobShadow" UNLIT DISPLACE blend=alpha queue=2480 offset=3

const float RIM = 1.1;

VARYING vec2 vHalfSize;

#ifdef VERTEX
void displace(inout Corner corner) {
    vHalfSize = corner.scale.xz * 0.5;
    corner.uv = corner.local.xz * corner.scale.xz;
}
#else
void surface(inout Surface s) {
    float outside = length(max(abs(vUv) - vHalfSize + RIM, 0.0));
    s.alpha *= 1.0 - smoothstep(0.0, RIM, outside);
}
#endif
