// Large polished tiles that mirror the room, with a ring of light let in round the origin. Needs a PlanarReflection.
#shader "PolishedFloor"

uniform float _TileSize = 2.25;
uniform float _Mirror = 0.36;
uniform float _RingRadius = 4.1;
uniform vec3 _RingColor = vec3(2.2, 0.9, 0.16);

void surface(inout Surface s) {
    vec2 fromJoint = abs(fract(vLocal.xz / _TileSize + 0.5) - 0.5) * _TileSize;
    vec2 blur = fwidth(vLocal.xz) + 0.008;
    vec2 joints = (1.0 - smoothstep(vec2(0.0), blur, fromJoint)) * 0.016 / blur;
    float joint = saturate(max(joints.x, joints.y));
    float cloud = texture(_Noise, vLocal.xz * 0.06).b;

    s.albedo *= (0.8 + 0.4 * cloud) * (1.0 - 0.7 * joint);
    s.smoothness = 0.5;
    s.reflection = 0.0;

    // Polish smears a reflection mostly towards the viewer.
    vec4 room = (planarReflection(vec2(0.0008, 0.004), 1.2) + planarReflection(vec2(-0.0008, 0.0), 1.2)
        + planarReflection(vec2(0.0, -0.004), 1.2)) / 3.0;
    float grazing = square(1.0 - saturate(normalize(cameraPosition - vWorld).y));
    s.emission = room.rgb * room.a * _Mirror * grazing * (1.0 - joint);

    // A line thinner than a pixel is drawn a pixel wide and dimmer, so that it does not break up.
    float fromRing = length(vLocal.xz) - _RingRadius;
    float width = max(0.035, 1.2 * fwidth(fromRing));
    s.emission += _RingColor * (saturate(1.0 - abs(fromRing) / width) * sqrt(0.035 / width) + 0.03 * exp(-5.0 * abs(fromRing)));
}
