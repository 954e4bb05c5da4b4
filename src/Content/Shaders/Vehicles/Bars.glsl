// Light bars and what goes on them. _BaseColor is the owner's colour for each piece.
//   BarPaint     tubing: polished steel at _Smoothness 1, powder coat towards 0
//   BarLens      a lamp that comes on with the headlights
//   BeaconDome   coloured glass, which glows while the beacons are on
//   BarFlasher   a beacon's reflector or one side of a strobe; only its glowing vertices shine
#shader "BarPaint" TUBING
#shader "BarLens" LENS
#shader "BeaconDome" DOME GLASS blend=alpha
#shader "BarFlasher"

#ifndef VERTEX
#ifdef TUBING
uniform vec4 _BaseColor = vec4(0.214, 0.214, 0.214, 1.0);
#else
uniform vec4 _BaseColor = vec4(1.0);
#endif
uniform float _Smoothness = 1.0;
uniform float _BarLights;
uniform float _IsBeaconOn;
uniform float _IsBeacon = 1.0;
uniform float _DayEmissive = 10.0;
uniform float _NightEmissive = 50.0;
uniform float _IsNight;

void surface(inout Surface s) {
    vec3 color = _BaseColor.rgb;
#if defined(TUBING)
    // Polishing lifts the colour, so that the middle grey of a new bar comes out as stainless steel.
    s.metallic = 0.92 * smoothstep(0.45, 0.95, _Smoothness);
    s.albedo = mix(color * 0.8, min(color * 3.2, sqrt(color) * 0.3 + 0.55), s.metallic) + 0.005;
    s.smoothness = mix(0.25, 0.9, _Smoothness);
#elif defined(LENS)
    float flutes = 0.8 + 0.2 * sin(vLocal.x * 330.0) * (1.0 - smoothstep(0.003, 0.008, fwidth(vLocal.x)));
    s.albedo = color * 0.6 * flutes;
    s.metallic = 0.5;
    s.coat = 1.0;
    s.emission = color * flutes * 5.0 * _BarLights;
#elif defined(DOME)
    s.albedo = color * 0.8;
    s.alpha = min(_BaseColor.a + 0.2, 0.6);
    s.emission = color * 0.9 * _IsBeaconOn;
#else
    s.albedo *= mix(color, vec3(1.0), 0.3);
    s.emission = color * vFinish.z * mix(_DayEmissive, _NightEmissive * 0.4, _IsNight) * _IsBeacon * _IsBeaconOn;
#endif
}
#endif
