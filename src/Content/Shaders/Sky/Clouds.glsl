// One layer of heaped cloud on a dome, under thin streaks. SHAPED adds the billows, SHADED a second look towards the light.

float cloudDensity(vec2 place) {
    vec2 drift = vec2(cloudOffsetX, cloudOffsetY);
    vec4 broad = texture(_Noise, place * 0.085 + drift);
    float density = broad.r * 0.72 + broad.g * 0.28;
#ifdef SHAPED
    vec4 fine = texture(_Noise, mat2(0.8, 0.6, -0.6, 0.8) * place * 0.29 + drift * 2.0);
    density += (fine.g - 0.5) * 0.13 + (fine.b - 0.5) * 0.05;
#endif
    return density - mix(0.71, 0.2, cloudCoverage * (1.3 - 0.3 * cloudCoverage));
}

// Colour and cover.
vec4 clouds(vec3 ray) {
    vec2 place = ray.xz / (max(ray.y, 0.0) + 0.13);
    float density = cloudDensity(place);
    float cover = smoothstep(0.0, 0.075, density);
    float thickness = saturate(density * 3.2);

    // The side that faces the light is the one from which the cloud thins out. Looking up a little gives heaps bright tops.
    float lit = 1.0 - thickness;
#ifdef SHADED
    vec2 towardsLight = lightDirection.xz / (max(lightDirection.y, 0.0) + 0.4) * 0.6 - ray.xz * 0.7;
    float beyond = cloudDensity(place + towardsLight * 0.17);
    lit = saturate(0.82 - thickness * 0.72 + (density - beyond) * mix(5.5, 2.0, square(cloudCoverage)));
#endif
    vec3 color = mix(cloudShade.rgb, cloudLight.rgb, lit * lit);
    color += glowAroundSun(ray) * 1.6 * square(1.0 - thickness);

#ifdef SHADED
    vec4 high = texture(_Noise, place * vec2(0.028, 0.11) + vec2(cloudOffsetY, cloudOffsetX));
    float streaks = smoothstep(0.5, 0.95, high.r * 0.7 + high.b * 0.4) * saturate(cloudCoverage * 4.0) * 0.55 * (1.0 - cover);
    color = mix(color, cloudLight.rgb, streaks / (cover + streaks + 1e-4));
    cover += streaks;
#endif
    return vec4(color, cover * cloudOpacity);
}
