// Falling rain. A streak is lighter than what lies behind it, as the sky's light runs down the drop, and has soft ends.
// Streaks right in front of the eye would be thick bars, so they fade out as they come near.
#shader "RainStreak" UNLIT blend=alpha cull=off

void surface(inout Surface s) {
    float across = 1.0 - abs(vUv.x * 2.0 - 1.0);
    float along = 1.0 - abs(vUv.y * 2.0 - 1.0);
    s.albedo = (ambientSky * 1.5 + skyHorizon * 0.35 + lightColor * 0.15) * s.albedo;
    float near = smoothstep(2.5, 7.0, length(vWorld - cameraPosition));
    s.alpha *= across * saturate(along * 3.0) * near;
}
