// Road dirt and dust on a vehicle. With WASHING defined, whatever the wash's gantry has passed is clean.
#ifdef TRAILER
#define _Dirtiness _TrailerDirtiness
#define _Dustiness _TrailerDustiness
#endif
uniform float _Dirtiness;  // 0 to 1: wet spray, drying paler as it nears 1
uniform float _Dustiness;  // 0 to 1.5
uniform float _TruckRotation;  // minus the gantry's yaw, in degrees
uniform float _TruckPosition;  // where the gantry is along its own x axis; it washes towards -x

const vec3 WET_MUD = vec3(0.05, 0.036, 0.024);
const vec3 DRY_MUD = vec3(0.13, 0.1, 0.068);
const vec3 DUST = vec3(0.3, 0.26, 0.2);

float unwashed() {
#ifdef WASHING
    float turn = radians(_TruckRotation);
    return smoothstep(-0.25, 0.25, _TruckPosition - vWorld.x * cos(turn) - vWorld.z * sin(turn));
#else
    return 1.0;
#endif
}

// Exposure is 1 where the wheels throw their spray and 0 out of its reach. Gives how much of the surface is covered.
float soil(inout Surface s, vec2 place, float exposure) {
    if (_Dirtiness + _Dustiness <= 0.0)
        return 0.0;

    vec4 blotches = texture(_Noise, place * 0.45);
    float runs = texture(_Noise, place * vec2(1.1, 0.12)).b;
    float ragged = (blotches.r - 0.5) * 0.5 + (blotches.b - 0.5) * 0.3 + (runs - 0.5) * 0.45 + (blotches.a - 0.5) * 0.25;
    float mud = smoothstep(0.0, 0.9, exposure + ragged * 1.1 + 0.8 * _Dirtiness - 0.8) * saturate(_Dirtiness * 2.0) * 0.9;
    float dust = _Dustiness * saturate(0.16 + 0.2 * exposure + 0.16 * saturate(vLocalNormal.y) + ragged * 0.22);
    mud *= unwashed();
    dust *= unwashed();

    float cover = saturate(mud + dust);
    s.albedo = mix(mix(s.albedo, mix(WET_MUD, DRY_MUD, smoothstep(0.45, 1.0, _Dirtiness)), mud), DUST, dust);
    s.smoothness = mix(s.smoothness, 0.15, saturate(cover * 1.4));
    s.metallic *= 1.0 - cover;
    s.coat *= saturate(1.0 - cover * 2.0);
    return cover;
}
