// Drifting haze on a ring round the truck. The alpha of _Color runs from 0.2 in clear air to 1 in thick mist.
#shader "CloseMist" UNLIT DISPLACE blend=alpha cull=off

float thickness() { return saturate((_Color.a - 0.2) / 0.8); }

#ifdef VERTEX
void displace(inout Corner corner) {
    // In clear air the ring shrinks to a point and costs no pixels.
    if (thickness() < 0.002)
        corner.position = corner.origin;
}
#else
void surface(inout Surface s) {
    float billow = texture(_Noise, vLocal.xz * 0.9 + vec2(time * 0.004, vLocal.y * 0.12)).g;
    s.alpha = 0.5 * thickness() * billow * smoothstep(1.0, 0.1, vLocal.y) * smoothstep(-0.1, 0.1, vLocal.y);
}
#endif
