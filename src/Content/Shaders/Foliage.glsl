// Plants that sway more the higher they reach above their mesh's origin, and let some sun through.
// "Foliage" is for solid crowns; "Leaves" is for cards cut out by the alpha of _MainTex.
#shader "Foliage" MATTE DISPLACE
#shader "Leaves" MATTE DISPLACE CUTOUT KEEP_NORMALS cull=off queue=2450

uniform float _Sway = 0.012;  // metres for each metre of height
uniform float _GoneAt = 1e6;  // a plant shrinks away as it nears this distance, so that it never pops
uniform float _ClearWithin = 0.01;  // leaves this near to the camera thin out, so that a crown never fills the picture
uniform float _Translucency = 0.35;

#ifdef VERTEX
void displace(inout Corner corner) {
    // The phase comes from the size, which differs from plant to plant and stays when the map is recentred.
    float phase = time * 1.1 + corner.scale.y * 37.0 + (corner.local.x + corner.local.z) * 0.35;
    float reach = clamp(corner.local.y, 0.0, 14.0) * _Sway;
    corner.position.xz += vec2(sin(phase), 0.6 * sin(phase * 1.37 + 1.0)) * reach;
    float grown = saturate(6.0 - 6.0 * distance(corner.origin, cameraPosition) / _GoneAt);
    corner.position = mix(corner.origin, corner.position, grown);
}
#else
void surface(inout Surface s) {
    s.translucency = _Translucency;
#ifdef CUTOUT
    // Mip levels average thin leaves away; this keeps a distant crown as full as a near one.
    s.alpha *= 1.0 + min(length(fwidth(vUv)) * 14.0, 0.8);
#if !defined(DEPTH_ONLY) || defined(EARLY_DEPTH)
    s.alpha *= saturate(distance(vWorld, cameraPosition) / _ClearWithin);
#endif
#endif
}
#endif
