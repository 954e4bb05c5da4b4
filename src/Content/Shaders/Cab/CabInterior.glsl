// The inside of a cab: linings, seats and the driver's own arms. The cab lamp, a value of the material or the global one
// that the cab's switch sets, lights them warmly.
#shader "CabInterior"

#ifndef VERTEX
uniform float Emissiveness;
uniform float _InteriorLight;
uniform float Vector1_edf9b56e176b40f396b253ab515e93a6;  // the driver's figure: 0.4 while the cab lamp is on

void surface(inout Surface s) {
    float lamp = max(max(Emissiveness, _InteriorLight), Vector1_edf9b56e176b40f396b253ab515e93a6 * 2.5);
    s.emission += s.albedo * vec3(1.0, 0.8, 0.55) * 0.28 * lamp;
}
#endif
