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

// The room where a ray through the window meets it. It is one bay wide, one storey high and 1.4 deep; a shop has shelves.
vec3 roomColor(vec2 through, vec3 ray, float dice, bool hasShelves) {
    vec3 start = vec3(through, 0.0);
    vec3 steps = (vec3(step(0.0, ray.xy), hasShelves ? 0.7 : 1.4) - start) / ray;
    float travelled = min(steps.x, min(steps.y, steps.z));
    vec3 hit = start + ray * travelled;
    float face = travelled == steps.z ? 0.8 : travelled == steps.x ? 0.58 : ray.y > 0.0 ? 1.0 : 0.3;
    vec3 toLamp = hit - vec3(0.5, 0.85, 0.5);
    vec3 color = vec3(face * (0.35 + 0.9 / (1.0 + 7.0 * dot(toLamp, toLamp))));
    if (hit.y < 0.01 || hit.y > 0.64)
        return color;
    if (!hasShelves)
        return color * (1.0 - 0.6 * step(hit.y, 0.2 + 0.45 * hash(vec2((hit.x + hit.z) * 3.0, dice * 500.0))));

    vec2 shelf = vec2((hit.x + hit.z) * 11.0, hit.y * 8.0);
    float item = hash(shelf + floor(dice * 500.0));
    vec3 wrapping = (0.5 + 0.3 * cos(item * 4.5 - 3.4 + vec3(2.1, 3.4, 4.7))) * (0.15 + square(fract(item * 7.0)));
    bool isStocked = fract(shelf.y) < 0.4 + 0.5 * item && fract(shelf.x) < 0.8;
    return color * (fract(shelf.y) < 0.12 ? vec3(0.8) : isStocked ? wrapping : vec3(0.42, 0.34, 0.26) * (1.0 - 0.6 * fract(shelf.y)));
}

void glaze(inout Surface s, vec2 uv, vec3 ray, float glass, float blur) {
    vec3 house = floor(vColor.rgb * 40.0 + 0.37);
    vec2 room = floor(uv) + vec2(house.r + house.b * 3.0, house.g) * 37.0;
    float dice = hash(room);
    float mood = fract(dice * 61.0);
    bool isHome = vTag < FIRST_OFFICE;
    bool isOffice = !isHome && vTag < FIRST_SHOP;
    bool isShop = vTag == FIRST_SHOP || vTag == FIRST_SHOP + 1;

    vec3 inside = vec3(isShop ? 0.42 : 0.55);
#ifdef ECONOMY
    // Tracing the room costs a software driver more than all the rest of the wall. A lit ceiling over a darker floor, between
    // side walls in shade, still gives the window its depth.
    vec2 inRoom = fract(uv);
    float shading = (0.35 + 0.9 * inRoom.y * inRoom.y) * (1.0 - 0.4 * smoothstep(0.3, 0.45, abs(inRoom.x - 0.5)));
    inside *= mix(shading, 1.0, blur);
#else
    if (blur < 1.0)
        inside = mix(roomColor(fract(uv), ray, dice, isShop && hash(house.rg) < 0.6), inside, blur);
#endif
    float across = abs(fract(uv.x) - 0.5);
    float curtain = isHome ? step(0.05 + 0.3 * mood, across) : isOffice ? step(0.62 + mood, fract(uv.y)) : 0.0;
    inside = mix(inside, vec3(0.72 + 0.1 * sin(across * 150.0) * (1.0 - blur)), curtain * 0.85);

    float lit = isHome ? step(dice, 0.4) : isOffice ? step(0.35 * dice + 0.65 * hash(vec2(room.x * 0.2, room.y + 9.0)), 0.44) : 1.0;
    vec3 light = isOffice ? mix(vec3(0.5, 0.58, 0.56), vec3(0.75, 0.55, 0.3), hash(vec2(house.r, room.y))) * (0.4 + 0.7 * mood)
        : mix(vec3(1.3, 0.58, 0.17), vec3(1.3, 0.92, 0.5), isHome ? fract(dice * 17.0) : 0.9) * (isHome ? 0.6 + mood : 1.25);
    if (vTag == LANCET) {
        inside = vec3(0.3);
        light = vec3(1.6, 0.9, 0.3);
    }

    // Office glass is coated, and mirrors the sky in its own tint.
    float coating = isOffice ? 0.75 : 0.25;
    vec3 pane = isOffice ? mix(vec3(0.12, 0.16, 0.19), vColor.rgb, 0.35) * (0.8 + 0.3 * inside + 0.15 * mood)
        : vec3(0.035, 0.045, 0.055) + vec3(0.1, 0.095, 0.08) * inside * inside + 0.2 * curtain;
    s.albedo = mix(s.albedo, pane, glass);
    s.metallic = mix(s.metallic, coating, glass);
    s.smoothness = mix(s.smoothness, 0.93, glass);
    s.reflection = mix(1.0, isOffice ? 1.2 : 2.2 + 2.0 * mood, glass);

    // No two panes stand quite alike, so each mirrors its own piece of the sky. Shops keep a light on by day.
    s.normal = normalize(s.normal + vec3(dice - 0.5, mood + (isOffice ? -0.5 : 0.5), fract(dice * 17.0) - 0.5) * (0.04 * glass));
    s.emission = mix(s.emission, light * inside * lit * max(_EMISSION, isShop ? 0.2 : 0.0), glass);
}

vec3 paint(vec3 wall, vec3 accent, vec3 masks) {
    return mix(mix(wall, TRIM, masks.g), accent, masks.b) * square(masks.r * 2.0);
}

void surface(inout Surface s) {
    bool isFacade = vTag > 0 && vTag < FIRST_SURFACE;
    vec2 uv = isFacade || vTag == CLOCK ? vUv : vUv / (vTag == CONCRETE ? 6.0 : 2.5);
    vec2 footprint = vec2(length(dFdx(uv)), length(dFdy(uv))) * CELL_PIXELS;
    float level = clamp(log2(mix(max(footprint.x, footprint.y), min(footprint.x, footprint.y), 0.4) + 1e-4), 0.0, 6.0);

    vec3 view = normalize(vWorld - cameraPosition);
    vec3 ray = vec3(dot(view.xz, vec2(-s.normal.z, s.normal.x)), view.y, max(-dot(view, s.normal), 0.12)) + 1e-5;
    vec3 accent = isFacade ? ACCENTS[int(vUv.y / ACCENT_STEP + 0.002) & 7] : TRIM;
    vec3 wall = s.albedo;
    vec2 opening = isFacade ? readCell(_Openings, uv, level).rg : vec2(0.0);
    s.albedo = paint(wall, accent, readCell(_Patterns, uv, level));
#ifndef ECONOMY
    if (level < 3.5 && opening.y > 0.0) {
        // What is set back in the wall shifts with the view, and uncovers the side of its opening.
        vec2 seen = uv + ray.xy / max(ray.z, 0.3) * 0.045 * saturate(3.5 - level);
        vec2 behind = readCell(_Openings, seen, level).rg;
        vec3 recessed = mix(mix(wall, TRIM, 0.5) * 0.6, paint(wall, accent, readCell(_Patterns, seen, level)), behind.y);
        s.albedo = mix(s.albedo, recessed, opening.y);
        opening.x = behind.x * opening.y;
    }
#endif
    s.occlusion *= 1.0 - 0.25 * opening.y;

    vec4 stains = textureLod(_Noise, alongFace(vLocal, vLocalNormal) * vec2(0.035, 0.02), 1.0);
    s.albedo *= vTag > 0 ? 0.8 + 0.24 * stains.r + 0.16 * stains.b : 1.0;

    // Floodlights strike from below and from one side, so that forms stay round. Street lamps wash the lower storeys. By day
    // none of it shows, and the whole city skips the sums.
    s.emission = vec3(0.0);
    if (_EMISSION > 0.0) {
        float glow = saturate(vFinish.z);
        vec3 flood = LAMPLIGHT * (0.62 + 0.4 * dot(s.normal, vec3(0.8, -0.9, -0.6))) * (0.6 + 0.8 * stains.r)
            / (0.7 + 2.6 * luminance(wall));
        float wash = (1.0 - abs(s.normal.y)) * (0.02 + 0.2 * square(stains.r)) * exp(-max(vLocal.y, 0.0) / 9.0);
        s.emission = s.albedo * (mix(flood, vec3(1.0), step(0.45, glow)) * glow * _GlowStrength + LAMPLIGHT * wash) * _EMISSION;
    }

    if (opening.x > 0.004)
        glaze(s, uv, ray, opening.x, saturate(level - 3.0));
}
#endif
