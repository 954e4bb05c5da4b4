// The inside of a cab: linings, seats and the driver's own arms. The cab lamp, a value of the material or the global one
// that the cab's switch sets, lights them warmly, most of all near the roof where it hangs.
#shader "CabInterior"

#ifndef VERTEX
uniform float Emissiveness;
uniform float _InteriorLight;
uniform float Vector1_edf9b56e176b40f396b253ab515e93a6;  // the driver's figure: 0.4 while the cab lamp is on

void surface(inout Surface s) {
    // The shell is drawn in the truck's space: its floor is near y = 0.3 m and its roof near 2 m.
    float nearLamp = 0.3 + 0.7 * smoothstep(0.4, 2.0, vLocal.y);
    float lamp = max(Emissiveness, _InteriorLight) * nearLamp + Vector1_edf9b56e176b40f396b253ab515e93a6;
    s.emission += s.albedo * vec3(1.0, 0.8, 0.55) * 0.1 * lamp;
}
#endif
