// One layer of cloud on a dome. SHAPED adds billows to its outline; HEAPED gives it height, under thin streaks.

const int SLICES = 16;
const float LAYER_DEPTH = 0.25;  // as a share of the height of its base

vec2 cloudDrift() { return vec2(cloudOffsetX, cloudOffsetY); }

// Positive inside a cloud.
float cloudMass(vec2 place, float blur) {
    vec4 broad = textureLod(_Noise, place * 0.075 + cloudDrift(), blur);
    return broad.r * 0.7 + broad.g * 0.3 - mix(0.72, 0.2, cloudCoverage * (1.15 - 0.15 * cloudCoverage));
}

float billows(vec2 place, float blur) {
    vec4 fine = textureLod(_Noise, mat2(0.8, 0.6, -0.6, 0.8) * place * 0.3 + cloudDrift() * 2.0, blur);
    return (fine.g - 0.5) * 0.115 + (fine.b - 0.5) * 0.04;
}

vec3 cloudColor(float lit, float thinness, vec3 glow) { return mix(cloudShade.rgb, cloudLight.rgb, lit) + glow * thinness; }

#ifdef HEAPED
// Walks up through the layer. A cloud narrows with height, so thick places become heaps with flat, shaded bases.
vec4 cloudLayer(vec3 ray, vec2 base, float blur) {
    vec3 glow = glowAroundSun(ray) * 2.5;
    vec2 towardsLight = lightDirection.xz * 0.2;
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    float softness = mix(0.04, 0.12, square(cloudCoverage));

    // The finest curls are laid over the view, not the layer: perspective would smear them into stripes.
    vec4 curl = textureLod(_Noise, ray.xz / (0.55 + ray.y) * 1.1 + cloudDrift() * 6.0, 0.0);
    float fray = (curl.g - 0.5) * 0.035 + (curl.b - 0.5) * 0.04;
    vec4 sum = vec4(0.0);
    for (int slice = 0; slice < SLICES && sum.a < 0.98; slice++) {
        float height = (float(slice) + 0.6 * jitter) / float(SLICES);
        vec2 place = base * (1.0 + height * LAYER_DEPTH);
        float mass = cloudMass(place, blur);
        float bumps = billows(place + height * 0.1, blur + 0.5) + fray;
        float inside = mass + bumps - height * (0.05 + height * 0.13) - 0.03 * square(1.0 - saturate(height * 6.0));
        float cover = smoothstep(0.0, softness, inside) * 0.42;

        // Light comes through what lies above and towards the sun; billows that stand out catch more of it.
        float above = max(mix(mass, cloudMass(place + towardsLight, blur), 0.75) - bumps * 0.8 - height * 0.17 + 0.012, 0.0);
        float lit = exp2(-above * mix(30.0, 7.0, sqrt(cloudCoverage))) * mix(0.45, 1.0, saturate(height * 3.5 + 1.0 - mass * 16.0));
        sum += vec4(cloudColor(lit, lit * saturate(1.0 - mass * 7.0), glow), 1.0) * cover * (1.0 - sum.a);
    }

    vec4 high = textureLod(_Noise, base * vec2(0.03, 0.1) + cloudDrift().yx, blur);
    float streaks = square(smoothstep(0.5, 1.0, high.r * 0.65 + high.b * 0.45)) * saturate(cloudCoverage * 4.0) * 0.6;
    sum += vec4(cloudColor(0.9, 1.0, glow), 1.0) * streaks * (1.0 - sum.a);
    return vec4(sum.rgb / max(sum.a, 1e-4), min(sum.a / 0.98, 1.0));
}
#else
vec4 cloudLayer(vec3 ray, vec2 base, float blur) {
    vec2 place = base * (1.0 + 0.3 * LAYER_DEPTH);
    float mass = cloudMass(place, blur);
#ifdef SHAPED
    mass += billows(place, blur + 1.0);
#endif
    float lit = square(saturate(1.0 - mass * mix(4.0, 1.6, cloudCoverage)));
    return vec4(cloudColor(lit * 0.9, lit, glowAroundSun(ray)), smoothstep(0.0, 0.06, mass));
}
#endif

// Colour and cover.
vec4 clouds(vec3 ray) {
    float rise = max(ray.y, 0.0) + 0.11;
    vec4 layer = cloudLayer(ray, ray.xz / rise, max(0.0, 1.6 - rise * 7.0));
    return vec4(layer.rgb, layer.a * cloudOpacity);
}
