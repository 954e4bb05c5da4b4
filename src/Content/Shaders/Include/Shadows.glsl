uniform sampler2DShadow _ShadowMap;

const float CASCADE_OVERLAP = 0.15;  // as in ShadowCascade.cs

float shadowTap(vec3 place, vec2 texels) { return texture(_ShadowMap, vec3(place.xy + texels * shadowMapTexel, place.z)); }

// Looks into the cascade that serves this depth.
float lookUpShadow(vec3 point, vec3 normal, float depth) {
#ifdef ONE_CASCADE
    // It reaches to the end of the shadows. A software driver works out every arm of a choice, so the others would cost as
    // much as if they were taken.
    float texel = cascadeTexels.x;
    vec3 place = (shadowMatrices[0] * vec4(point + (normal * 1.6 + lightDirection * 0.8) * texel, 1.0)).xyz;
#else
    // Stepping off the surface by a texel or two keeps it from shadowing itself.
    float texel = depth < cascadeEnds.x ? cascadeTexels.x : depth < cascadeEnds.y ? cascadeTexels.y
        : depth < cascadeEnds.z ? cascadeTexels.z : cascadeTexels.w;
    vec4 clear = vec4(point + (normal * 1.6 + lightDirection * 0.8) * texel, 1.0);
    vec3 place = depth < cascadeEnds.x ? (shadowMatrices[0] * clear).xyz : depth < cascadeEnds.y ? (shadowMatrices[1] * clear).xyz
        : depth < cascadeEnds.z ? (shadowMatrices[2] * clear).xyz : (shadowMatrices[3] * clear).xyz;
#endif

#ifdef ECONOMY
    return shadowTap(place, vec2(0.0));
#else
    return 0.2 * (shadowTap(place, vec2(0.0)) + shadowTap(place, vec2(1.0, 0.45)) + shadowTap(place, vec2(-0.45, 1.0))
        + shadowTap(place, vec2(-1.0, -0.45)) + shadowTap(place, vec2(0.45, -1.0)));
#endif
}

// 1 in full sun.
float sunlight(vec3 point, vec3 normal) {
    float depth = dot(point - cameraPosition, cameraForward);
    float lit = lookUpShadow(point, normal, depth);
#if !defined(ECONOMY) && !defined(ONE_CASCADE)
    // Each cascade fades into the next, or a line of changing sharpness would sweep along the road.
    float end = depth < cascadeEnds.x ? cascadeEnds.x : depth < cascadeEnds.y ? cascadeEnds.y : cascadeEnds.z;
    float next = 1.0 - (1.0 - depth / end) / CASCADE_OVERLAP;
    if (next > 0.0 && depth < end)
        lit = mix(lit, lookUpShadow(point, normal, end), next);
#endif
    return mix(1.0, lit, shadowStrength * saturate(6.0 - 6.0 * depth / shadowDistance));
}
