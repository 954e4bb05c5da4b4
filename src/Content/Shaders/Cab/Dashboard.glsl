// A dashboard in one mesh. Its tags (Trucks/Interiors/DashboardLamp.cs) say which lamp circuit a face belongs to; the cab's
// controls set the intensities: 0 off, 1 or 2 on.
#shader "Dashboard"

#ifndef VERTEX
uniform float EngineIntensity;
uniform float GuageIntensity;
uniform float ParkIntensity;
uniform float LeftIndicatorIntensity;
uniform float RightIndicatorIntensity;
uniform float RetarderIntensity;
uniform float HighBeamIntensity;

const int TAG_PRINT = 40;
const int TAG_NEEDLE = 41;
const int TAG_PARK = 42;
const int TAG_LEFT = 43;
const int TAG_RIGHT = 44;
const int TAG_RETARDER = 45;
const int TAG_HIGH_BEAM = 46;
const int TAG_SCREEN = 47;

// A lamp of the cluster: dark glass when off, its colour shining through when on.
void lamp(inout Surface s, float intensity) {
    float on = saturate(intensity);
    s.emission = s.albedo * intensity * 1.6;
    s.albedo *= mix(0.12, 0.6, on);
}

void surface(inout Surface s) {
    // The dials are back-lit once the engine runs, and brighter with the lamps on, for the night.
    float backLight = EngineIntensity * (0.25 + 0.9 * GuageIntensity);
    switch (vTag) {
        case TAG_PRINT: s.emission = s.albedo * backLight; break;
        case TAG_NEEDLE: s.emission = s.albedo * EngineIntensity * (0.6 + 1.2 * GuageIntensity); break;
        case TAG_PARK: lamp(s, ParkIntensity * EngineIntensity); break;
        case TAG_LEFT: lamp(s, LeftIndicatorIntensity); break;
        case TAG_RIGHT: lamp(s, RightIndicatorIntensity); break;
        case TAG_RETARDER: lamp(s, RetarderIntensity); break;
        case TAG_HIGH_BEAM: lamp(s, HighBeamIntensity); break;
        case TAG_SCREEN:
            s.emission = vec3(0.02, 0.03, 0.04) * EngineIntensity;
            s.smoothness = 0.95;
            break;
        default: break;
    }
}
#endif
