const float MOON_RADIUS = 0.02;
const vec3 MOONLIGHT = vec3(0.80, 0.88, 1.0);

// At most one star in each cell of a grid on the cube around the viewer.
vec3 stars(vec3 ray) {
    vec3 tilted = vec3(ray.x, dot(ray.yz, vec2(0.74, 0.67)), dot(ray.yz, vec2(-0.67, 0.74)));
    tilted.xz = mat2(cos(starAngle), sin(starAngle), -sin(starAngle), cos(starAngle)) * tilted.xz;
    vec3 size = abs(tilted);
    vec2 grid = alongFace(tilted, tilted) / max(size.x, max(size.y, size.z)) * 70.0;
    vec2 cell = floor(grid) + floor(dot(step(size.yzx, size) * sign(tilted), vec3(211.0, 523.0, 977.0)));

    float luck = hash(cell);
    vec2 fromStar = fract(grid) - 0.25 - 0.5 * fract(luck * vec2(317.0, 7919.0));
    float radius = max(0.075, 62.0 * pixelSize.y);
    float shine = exp2(-dot(fromStar, fromStar) * 2.5 / (radius * radius)) * square(0.075 / radius);
    float brightness = 0.0045 / (luck + 0.0016) * (0.85 + 0.15 * sin(time * 3.0 + luck * 9000.0));
    return mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.85, 0.7), fract(luck * 1543.0)) * shine * brightness * step(luck, 0.3);
}

vec3 moonGlow(vec3 ray) {
    float away = 1.0 - dot(ray, moonDirection);
    return MOONLIGHT * moonHalo * (1.0 / (1.0 + away * 900.0) + 0.12 / (1.0 + away * 25.0));
}

// Colour and cover. A day or two off the full, with its seas.
vec4 moon(vec3 ray) {
    vec3 right = normalize(cross(vec3(0.0, 1.0, 0.0), moonDirection));
    vec2 face = vec2(dot(ray, right), dot(ray, cross(moonDirection, right))) / MOON_RADIUS;
    float cover = smoothstep(0.0, 0.08, 1.0 - length(face)) * step(0.0, dot(ray, moonDirection));
    float lit = smoothstep(-0.05, 0.45, dot(vec3(face, sqrt(saturate(1.0 - dot(face, face)))), vec3(0.55, -0.2, 0.8)));
    float seas = smoothstep(0.38, 0.62, textureLod(_Noise, face * 0.22 + 0.3, 2.0).r);
    return vec4(vec3(1.0, 0.98, 0.92) * moonBrightness * lit * mix(0.45, 1.0, seas), cover);
}
