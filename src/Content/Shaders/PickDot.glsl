// A round marker with a white rim and core, which faces the camera. Its mesh is a quad in the x-y plane, which its shadow fills.
#shader "PickDot" UNLIT DISPLACE blend=alpha cull=off

#ifdef VERTEX
void displace(inout Corner corner) {
    // Stepping out towards the camera keeps it from cutting into the part that it marks.
    vec2 spread = corner.local.xy * corner.scale.xy;
    vec3 toCamera = cameraPosition - corner.origin;
    float stepOut = 1.2 * corner.scale.x / length(toCamera);
    corner.position = corner.origin + toCamera * stepOut + (cameraRight * spread.x + cameraUp * spread.y) * (1.0 - stepOut);
}
#else
void surface(inout Surface s) {
    float radius = length(vUv * 2.0 - 1.0);
    float edge = fwidth(radius);
    float rim = smoothstep(0.6 - edge, 0.6 + edge, radius);
    float core = 1.0 - smoothstep(0.2 - edge, 0.2 + edge, radius);
    float disc = 1.0 - smoothstep(0.7 - edge, 0.7 + edge, radius);
    s.albedo = mix(s.albedo * 0.75, vec3(1.0), max(rim, core)) * disc;
    s.emission = vec3(0.0);
    s.alpha = max(disc, 0.5 * (1.0 - smoothstep(0.6, 1.0, radius)));
}
#endif
