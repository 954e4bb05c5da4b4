// A round marker with a white rim and a plus, which faces the camera. Its mesh is a quad in the x-y plane, which its shadow fills.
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
    vec2 at = abs(vUv * 2.0 - 1.0);
    float radius = length(at);
    float edge = fwidth(radius);
    float rim = smoothstep(0.56 - edge, 0.56 + edge, radius);
    float plus = 1.0 - smoothstep(-edge, edge, max(min(at.x, at.y) - 0.07, max(at.x, at.y) - 0.32));
    float disc = 1.0 - smoothstep(0.7 - edge, 0.7 + edge, radius);
    s.albedo = mix(s.albedo * 0.75, vec3(1.0), max(rim, plus)) * disc;
    s.emission = vec3(0.0);
    s.alpha = max(disc, 0.5 * (1.0 - smoothstep(0.6, 1.0, radius)));
}
#endif
