uniform sampler2DShadow _ShadowMap;

float shadowTap(vec3 place, vec2 texels) { return texture(_ShadowMap, vec3(place.xy + texels * shadowMapTexel, place.z)); }

// 1 in full sun.
float sunlight(vec3 point, vec3 normal) {
    float depth = dot(point - cameraPosition, cameraForward);

    // Stepping off the surface by a texel or two keeps it from shadowing itself.
    float texel = depth < cascadeEnds.x ? cascadeTexels.x : depth < cascadeEnds.y ? cascadeTexels.y : cascadeTexels.z;
    vec4 clear = vec4(point + (normal * 1.6 + lightDirection * 0.8) * texel, 1.0);
    vec3 place = depth < cascadeEnds.x ? (shadowMatrices[0] * clear).xyz
        : depth < cascadeEnds.y ? (shadowMatrices[1] * clear).xyz : (shadowMatrices[2] * clear).xyz;

#ifdef ECONOMY
    float lit = shadowTap(place, vec2(0.0));
#else
    float lit = 0.2 * (shadowTap(place, vec2(0.0)) + shadowTap(place, vec2(1.0, 0.45)) + shadowTap(place, vec2(-0.45, 1.0))
        + shadowTap(place, vec2(-1.0, -0.45)) + shadowTap(place, vec2(0.45, -1.0)));
#endif
    return mix(1.0, lit, shadowStrength * saturate(6.0 - 6.0 * depth / shadowDistance));
}
