const float PI = 3.14159265;

// Tiles. r: soft patches, about 4 across; g: billows; b: patches, about 16 across; a: fine grain. All average one half.
uniform sampler2D _Noise;

float saturate(float x) { return clamp(x, 0.0, 1.0); }
vec3 saturate(vec3 x) { return clamp(x, 0.0, 1.0); }

// GLSL leaves smoothstep undefined when the first edge is the greater, and drivers do differ. This one also runs downhill.
vec3 easeBetween(vec3 from, vec3 to, vec3 x) {
    vec3 t = saturate((x - from) / (to - from));
    return t * t * (3.0 - 2.0 * t);
}
vec3 easeBetween(float from, float to, vec3 x) { return easeBetween(vec3(from), vec3(to), x); }
vec2 easeBetween(vec2 from, vec2 to, vec2 x) { return easeBetween(from.xyx, to.xyx, x.xyx).xy; }
vec2 easeBetween(float from, float to, vec2 x) { return easeBetween(from, to, x.xyx).xy; }
float easeBetween(float from, float to, float x) { return easeBetween(from, to, vec3(x)).x; }
#define smoothstep easeBetween

float square(float x) { return x * x; }
float luminance(vec3 color) { return dot(color, vec3(0.2126, 0.7152, 0.0722)); }

// From sRGB to linear light, by a cubic that is good to half a percent.
vec3 toLinear(vec3 c) { return c * (c * (c * 0.305 + 0.682) + 0.013); }

// Textures hold sRGB bytes. Read colours with this, and masks with plain texture().
vec4 colorTexture(sampler2D picture, vec2 uv) {
    vec4 texel = texture(picture, uv);
    return vec4(toLinear(texel.rgb), texel.a);
}

// From 0 to 1, and unrelated for different cells.
float hash(vec2 cell) {
    uvec2 bits = uvec2(ivec2(floor(cell))) * uvec2(0x9E3779B1u, 0x85EBCA6Bu);
    uint mixed = (bits.x ^ (bits.y >> 3) ^ (bits.y << 7)) * 0x2C1B3C6Du;
    mixed = (mixed ^ (mixed >> 15)) * 0x297A2D39u;
    return float(mixed >> 8) / 16777216.0;
}

// The two coordinates of a point that run along a face with this normal.
vec2 alongFace(vec3 point, vec3 normal) {
    vec3 facing = abs(normal);
    return facing.y > max(facing.x, facing.z) ? point.xz : facing.x > facing.z ? point.zy : point.xy;
}
