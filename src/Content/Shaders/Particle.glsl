// Spray and smoke, which take the colour of the light around them. Without a texture each is a soft round puff.
#shader "Particle" UNLIT blend=alpha cull=off

void surface(inout Surface s) {
#ifndef TEXTURED
    vec2 fromCenter = vUv * 2.0 - 1.0;
    s.alpha *= square(saturate(1.0 - dot(fromCenter, fromCenter)));
#endif
    s.albedo *= ambientSky + lightColor * 0.3;
}
