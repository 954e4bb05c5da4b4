layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish;
layout(location = 5) in vec4 worldX;
layout(location = 6) in vec4 worldY;
layout(location = 7) in vec4 worldZ;
layout(location = 8) in vec4 tint;

uniform float _Lift = 0.0;  // metres towards the camera, for things that must not sink into what they lie on

// A depth laid ahead is met again exactly by the colour that follows it.
invariant gl_Position;

void main() {
    mat3 axes = transpose(mat3(worldX.xyz, worldY.xyz, worldZ.xyz));
    vec3 scaleSquared = max(vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2])), 1e-12);

    Corner corner;
    corner.local = position;
    corner.origin = vec3(worldX.w, worldY.w, worldZ.w);
    corner.scale = sqrt(scaleSquared);
    corner.position = axes * position + corner.origin;
    corner.normal = axes * (normal / scaleSquared);
    corner.normal *= inversesqrt(dot(corner.normal, corner.normal) + 1e-20);
    corner.uv = uv;
    corner.color = vec4(toLinear(color.rgb) * toLinear(tint.rgb), color.a * tint.a);
#ifdef DISPLACE
    displace(corner);
#endif

    vWorld = corner.position;
    vNormal = corner.normal;
    vLocal = corner.local;
    vLocalNormal = normal;
    vUv = corner.uv;
    vColor = corner.color;
    vFinish = finish.xyz;
    vTag = int(finish.w * 255.0 + 0.5);

    // Taken relative to the camera, the rounding of far-off coordinates is the same for every corner and cannot reorder depths.
    gl_Position = viewProjection * vec4(corner.position - cameraPosition, 0.0) + viewProjection * vec4(cameraPosition, 1.0);

#if defined(DEPTH_ONLY) && !defined(EARLY_DEPTH)
    // Casters nearer to the sun than the map reaches are flattened onto its near plane.
    gl_Position.z = max(gl_Position.z, -gl_Position.w);
#elif defined(BLENDED)
    // Only the depth moves; the corner stays where it is in the picture.
    float lift = min(_Lift, 0.5 * gl_Position.w);
    if (lift > 0.0) {
        vec4 lifted = viewProjection * vec4(corner.position - cameraForward * lift, 1.0);
        gl_Position.z = max(lifted.z / lifted.w, -0.999) * gl_Position.w;
    }
#endif
}
