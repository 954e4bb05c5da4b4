// Every lamp of a vehicle in one material. A vertex's tag names its circuit; an intensity is 0 when off and 2 when lit.
#shader "VehicleLamps"

#ifndef VERTEX
#include "Vehicles/Tags.glsl"

uniform float ParkIntensity;
uniform float LowBeamIntensity;
uniform float HighBeamIntensity;
uniform float BrakeIntensity;
uniform float ReverseIntensity;
uniform float LeftIndicatorIntensity;
uniform float RightIndicatorIntensity;

float circuit() {
    float driving = max(LowBeamIntensity, HighBeamIntensity);
    switch (vTag) {
        case TAG_RUNNING_LAMP: return max(ParkIntensity, driving) * 1.6;
        case TAG_LOW_BEAM: return driving * 3.0;
        case TAG_HIGH_BEAM: return HighBeamIntensity * 3.0;
        case TAG_TAIL_LAMP: return driving * 1.2 + BrakeIntensity * 6.0;
        case TAG_REVERSE_LAMP: return ReverseIntensity * 2.5;
        case TAG_INDICATOR: return (vLocal.x < 0.0 ? LeftIndicatorIntensity : RightIndicatorIntensity) * 3.5;
        default: return driving * 1.4;
    }
}

void surface(inout Surface s) {
    // The prisms moulded into the lens.
    vec2 prisms = alongFace(vLocal, vLocalNormal) * 55.0;
    float sharpness = 1.0 - smoothstep(0.3, 0.8, length(fwidth(prisms)));
    float glint = 1.0 + sharpness * (0.25 - 0.7 * length(fract(prisms) - 0.5));
    s.emission = s.albedo * circuit() * glint;
    s.albedo *= glint;
    s.coat = 1.0;
}
#endif
