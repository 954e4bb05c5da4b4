// Tyres and rims, modelled about their hub with x along the axle.
#shader "Tavik/Wheel"
#shader "Tavik/WheelClean" WASHING
#shader "Trailer/Wheel" TRAILER

#ifndef VERTEX
#include "Vehicles/Grime.glsl"

void surface(inout Surface s) {
    // Moulded rings on the sidewall, which is what makes a tyre look like rubber rather than like a black disc.
    float radius = length(vLocal.yz);
    float sidewall = step(0.31, radius) * smoothstep(0.6, 0.9, abs(vLocalNormal.x));
    float sharpness = 1.0 - smoothstep(0.004, 0.012, fwidth(radius));
    float band = smoothstep(0.36, 0.365, radius) * smoothstep(0.425, 0.42, radius);
    float around = atan(vLocal.y, vLocal.z);
    float lettering = band * step(0.72, abs(cos(around))) * step(0.35, fract(around * 7.0));
    s.albedo *= 1.0 + sidewall * sharpness * (0.55 * lettering + 0.2 * band);
    s.smoothness += 0.12 * sidewall;

    soil(s, vLocal.yz * 1.5, 0.3 + 0.6 * radius);
}
#endif
