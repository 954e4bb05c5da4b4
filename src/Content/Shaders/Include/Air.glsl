// The colour of the open air in a direction. Sky, fog and reflections all use it, so they always agree.

vec3 horizonColor(vec3 direction) {
    float towardsSun = saturate(dot(direction.xz, sunDirection.xz) * 0.5 + 0.5);
    return mix(skyHorizon, skyBelowSun, towardsSun * towardsSun * towardsSun);
}

vec3 glowAroundSun(vec3 direction) {
    float away = 1.0 - dot(direction, sunDirection);
    float low = square(1.0 - saturate(direction.y));
    return sunGlow.rgb * (0.2 * low * low / (1.0 + away * 9.0) + 1.0 / square(1.0 + away * glowFocus));
}

vec3 airColor(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    float low3 = low * low * low;
    float low12 = square(low3 * low3);
    vec3 color = mix(skyZenith, skyMiddle, low3);
    return mix(color, horizonColor(direction), mix(low12, low * (2.0 - low), skyHaze)) + glowAroundSun(direction);
}

// How much of a point is left to see through the fog. Fog thins with height, so hills stand out of it.
float clearness(vec3 offset, float range) {
    float depth = range * fogDensity;
    float thinning = 1.0 / (1.0 + abs(offset.y) * 0.012);
    float beforeFarPlane = saturate(5.0 - 5.0 * range / farPlane);
    float throughFog = exp2(-depth * (0.35 + 2.3 * depth) * thinning);

    // In fine weather a faint outline of the hills carries for miles.
    float outline = 0.42 * exp2(-0.55 * depth) * saturate(4.0 - 3600.0 * fogDensity);
    return mix(outline, 1.0, throughFog) * beforeFarPlane;
}
