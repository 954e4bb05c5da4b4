// The rank badge. It brings its own studio lights, so that it looks the same at any hour.
#shader "Badge" UNLIT

uniform vec4 _Color2 = vec4(1.0);

// A soft box above, a dark horizon and a dim floor: the contrast is what reads as polish.
float studio(vec3 direction) {
    float above = smoothstep(-0.08, 0.25, direction.y + 0.25 * direction.x * direction.z);
    float softBox = smoothstep(0.7, 0.95, dot(direction, normalize(vec3(-0.5, 0.7, -0.5))));
    return mix(0.06 + 0.3 * smoothstep(-0.2, -1.0, direction.y), 0.85, above) + 1.6 * softBox;
}

void surface(inout Surface s) {
    vec3 tint = vTag == 1 ? _Color.rgb : vTag == 2 ? _Color2.rgb : vec3(1.0);
    vec3 base = vColor.rgb * tint;
    vec3 normal = normalize(s.normal);
    float mirrored = studio(reflect(vec3(0.0, 0.0, 1.0), normal));
    float diffuse = 0.3 + 0.85 * saturate(dot(normal, normalize(vec3(-0.45, 0.6, -0.65))));
    float rim = pow(1.0 - abs(normal.z), 3.0);
    vec3 painted = base * diffuse + mirrored * s.smoothness * s.smoothness * (0.07 + 0.5 * rim);
    s.albedo = mix(painted, base * (mirrored * 0.8 + diffuse * 0.25), s.metallic) * s.occlusion;
}
