// Everything built. The tag names a cell of the pattern sheet (see Pattern.cs), which holds masks, not colours: the wall takes
// the vertex colour. Behind the glass lies a room, traced as a box; _EMISSION lights the rooms and the glowing parts by night.
#shader "Building"

uniform sampler2D _Patterns;  // half the shade, trim, accent
uniform sampler2D _Openings;  // glass, recess

#ifndef VERTEX
const vec2 CELLS = vec2(8.0, 4.0);
const float CELL_PIXELS = 256.0;
const int FIRST_OFFICE = 11, FIRST_SHOP = 14, LANCET = 17, FIRST_SURFACE = 18, CONCRETE = 25, CLOCK = 28;

// Walls.cs adds these steps to the coordinates for each accent.
const float ACCENT_STEP = 64.0;
const vec3 ACCENTS[8] = vec3[](
    vec3(0.035, 0.13, 0.06), vec3(0.19, 0.03, 0.02), vec3(0.085, 0.04, 0.02), vec3(0.3, 0.35, 0.39),
    vec3(0.025, 0.055, 0.14), vec3(0.035, 0.038, 0.042), vec3(0.66, 0.6, 0.48), vec3(0.04, 0.17, 0.19));
const vec3 TRIM = vec3(0.74, 0.71, 0.63);
const vec3 LAMPLIGHT = vec3(1.0, 0.68, 0.36);

vec3 readCell(sampler2D sheet, vec2 uv, float level) {
    // Staying half a texel inside keeps the neighbouring cells out of the filter.
    float margin = exp2(ceil(level)) * 0.5 / CELL_PIXELS;
    vec2 cell = vec2(vTag & 7, vTag >> 3);
    return textureLod(sheet, (cell + clamp(fract(uv), margin, 1.0 - margin)) / CELLS, level).rgb;
}

// How bright the room is where a ray through the window meets it. The room is one bay wide, one storey high and 1.4 deep.
float roomShade(vec2 through, vec3 ray, float dice) {
    vec3 start = vec3(through, 0.0);
    vec3 steps = (vec3(step(0.0, ray.xy), 1.4) - start) / ray;
    float travelled = min(steps.x, min(steps.y, steps.z));
    vec3 hit = start + ray * travelled;
    float face = travelled == steps.z ? 0.8 : travelled == steps.x ? 0.58 : ray.y > 0.0 ? 1.0 : 0.3;
    float furniture = step(hit.y, 0.2 + 0.45 * hash(vec2((hit.x + hit.z) * 3.0, dice * 500.0))) * step(0.01, hit.y);
    vec3 toLamp = hit - vec3(0.5, 0.9, 0.6);
    return face * (1.0 - 0.6 * furniture) * (0.35 + 0.9 / (1.0 + 7.0 * dot(toLamp, toLamp)));
}

void glaze(inout Surface s, vec2 uv, vec3 ray, float glass, float blur) {
    vec3 paint = floor(vColor.rgb * 40.0);
    vec2 room = floor(uv) + vec2(paint.r + paint.b * 3.0, paint.g) * 37.0;
    float dice = hash(room);
    float mood = fract(dice * 61.0);
    bool isHome = vTag < FIRST_OFFICE;
    bool isOffice = !isHome && vTag < FIRST_SHOP;

    float inside = mix(roomShade(fract(uv), ray, dice), 0.55, blur);
    float across = abs(fract(uv.x) - 0.5);
    float curtain = isHome ? step(0.05 + 0.3 * mood, across) : isOffice ? step(0.62 + mood, fract(uv.y)) : 0.0;
    inside = mix(inside, 0.72 + 0.1 * sin(across * 150.0) * (1.0 - blur), curtain * 0.85);

    float lit = isHome ? step(dice, 0.4) : isOffice ? step(0.35 * dice + 0.65 * hash(vec2(room.x * 0.2, room.y + 9.0)), 0.44) : 1.0;
    vec3 light = isOffice ? vec3(0.85, 0.9, 0.85) * (0.6 + 0.6 * mood)
        : mix(vec3(1.25, 0.62, 0.22), vec3(1.3, 1.02, 0.66), fract(dice * 17.0)) * (isHome ? 0.55 + 0.8 * mood : 1.25);
    if (vTag == LANCET) {
        inside = 0.3;
        light = vec3(1.6, 0.9, 0.3);
    }

    // Office glass is coated, and mirrors the sky in its own tint.
    float coating = isOffice ? 0.75 : 0.25;
    vec3 pane = isOffice ? mix(vec3(0.12, 0.16, 0.19), vColor.rgb, 0.35) * (0.8 + 0.3 * inside + 0.15 * mood)
        : vec3(0.035, 0.045, 0.055) + vec3(0.1, 0.095, 0.08) * inside * inside + 0.12 * curtain;
    s.albedo = mix(s.albedo, pane, glass);
    s.metallic = mix(s.metallic, coating, glass);
    s.smoothness = mix(s.smoothness, 0.93, glass);
    s.emission = mix(s.emission, light * (inside * lit * _EMISSION), glass);
}

void surface(inout Surface s) {
    bool isFacade = vTag > 0 && vTag < FIRST_SURFACE;
    vec2 uv = isFacade || vTag == CLOCK ? vUv : vUv / (vTag == CONCRETE ? 6.0 : 2.5);
    vec2 footprint = vec2(length(dFdx(uv)), length(dFdy(uv))) * CELL_PIXELS;
    float level = clamp(log2(mix(max(footprint.x, footprint.y), min(footprint.x, footprint.y), 0.4) + 1e-4), 0.0, 6.0);

    vec3 view = normalize(vWorld - cameraPosition);
    vec3 ray = vec3(dot(view.xz, vec2(-s.normal.z, s.normal.x)), view.y, max(-dot(view, s.normal), 0.12)) + 1e-5;
    vec2 opening = vec2(0.0);
    float reveal = 0.0;
    vec2 seen = uv;
    if (isFacade) {
        opening = readCell(_Openings, uv, level).rg;
        if (level < 3.5 && opening.y > 0.5) {
            // What is set back in the wall shifts with the view, and uncovers the side of its opening.
            seen += ray.xy / max(ray.z, 0.3) * 0.045 * saturate(3.5 - level);
            opening = readCell(_Openings, seen, level).rg;
            reveal = 1.0 - opening.y;
        }
    }

    vec3 masks = readCell(_Patterns, seen, level);
    vec3 accent = isFacade ? ACCENTS[int(vUv.y / ACCENT_STEP + 0.002) & 7] : TRIM;
    vec3 painted = mix(mix(s.albedo, TRIM, masks.g), accent, masks.b) * square(masks.r * 2.0);
    s.albedo = mix(painted, mix(s.albedo, TRIM, 0.5) * 0.6, reveal);
    s.occlusion *= 1.0 - 0.25 * opening.y;

    vec4 stains = textureLod(_Noise, alongFace(vLocal, vLocalNormal) * vec2(0.035, 0.02), 1.0);
    s.albedo *= vTag > 0 ? 0.8 + 0.24 * stains.r + 0.16 * stains.b : 1.0;

    // Floodlights strike from below and from one side, so that forms stay round. Street lamps wash the lower storeys.
    float glow = saturate(vFinish.z);
    vec3 flood = LAMPLIGHT * (0.62 + 0.3 * dot(s.normal, vec3(0.8, -0.9, -0.6))) * (0.6 + 0.8 * stains.r);
    float wash = (1.0 - abs(s.normal.y)) * (0.02 + 0.2 * square(stains.r)) * exp(-max(vLocal.y, 0.0) / 9.0);
    s.emission = s.albedo * (mix(flood, vec3(1.0), step(0.45, glow)) * glow * _GlowStrength + LAMPLIGHT * wash) * _EMISSION;

    if (opening.x > 0.004)
        glaze(s, uv, ray, opening.x, saturate(level - 3.0));
}
#endif
