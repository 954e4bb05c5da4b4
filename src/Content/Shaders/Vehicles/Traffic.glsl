// Other people's vehicles: one colour for the paint, given by each car, over finishes that the vertices carry.
#shader "Traffic"

#ifndef VERTEX
#include "Vehicles/Tags.glsl"

uniform vec4 _BaseColor = vec4(0.6, 0.6, 0.62, 1.0);

void surface(inout Surface s) {
    if (vTag != TAG_PAINT)
        return;

    s.albedo *= _BaseColor.rgb;
    s.coat = smoothstep(0.5, 0.8, s.smoothness);
    s.smoothness = min(s.smoothness, 0.7);
}
#endif
