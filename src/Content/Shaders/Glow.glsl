// Light that is added to the picture. The alpha of _Color is its strength.
//   Additive     the mesh as it is
//   Beam         a cone or shaft in the air, soft at its outline and gone when the camera is inside it
//   Flare        a quad in the x-y plane that turns to the camera; round, unless it has a texture
//   GroundLight  a pool of light on whatever lies under the mesh, brighter where that surface is lighter
#shader "Additive" UNLIT blend=add cull=off
#shader "Beam" UNLIT BEAM blend=add cull=off
#shader "Flare" UNLIT FLARE DISPLACE blend=add cull=off
#shader "GroundLight" UNLIT POOL blend=brighten cull=off queue=2490 offset=4

uniform float _Intensity = 1.0;

#ifdef VERTEX
void displace(inout Corner corner) {
    // Stepping out towards the camera keeps the flare from cutting into its own lamp.
    vec2 spread = corner.local.xy * corner.scale.xy;
    vec3 toCamera = cameraPosition - corner.origin;
    float stepOut = min(0.5 * length(spread) / length(toCamera), 0.5);
    corner.position = corner.origin + toCamera * stepOut + (cameraRight * spread.x + cameraUp * spread.y) * (1.0 - stepOut);
}
#else
void surface(inout Surface s) {
    s.albedo *= _Intensity;
    s.emission = vec3(0.0);
#if (defined(FLARE) || defined(POOL)) && !defined(TEXTURED)
    float radius = length(vUv * 2.0 - 1.0);
#ifdef FLARE
    s.albedo *= square(saturate(1.0 - radius)) * 6.0 / (1.0 + 110.0 * radius * radius);
#else
    s.albedo *= square(saturate(1.0 - radius * radius));
#endif
#endif
#ifdef BEAM
    vec3 toCamera = cameraPosition - vWorld;
    s.alpha *= square(dot(s.normal, normalize(toCamera))) * smoothstep(1.0, 6.0, length(toCamera));
#endif
}
#endif
