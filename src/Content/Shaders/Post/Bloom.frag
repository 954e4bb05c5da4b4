#include "Include/Frame.glsl"

uniform sampler2D source;
uniform vec2 reach;

in vec2 uv;
out vec4 pixel;

const float THRESHOLD = 1.1;
const float CEILING = 24.0;  // keeps one glinting pixel from flashing over the whole picture

vec3 tap(float x, float y) {
    vec3 light = texture(source, uv + vec2(x, y) * reach).rgb;
#ifdef BRIGHTEST
    light *= exposure;
    float peak = max(light.r, max(light.g, light.b));
    float excess = max(peak - THRESHOLD, 0.0);
    light *= min(excess * excess / (excess + 1.0), CEILING) / (peak + 1e-4);
#endif
    return light;
}

void main() {
#ifdef BRIGHTEST
    vec3 sum = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0;
#else
    vec3 sum = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 6.0
        + (tap(-2.0, 0.0) + tap(2.0, 0.0) + tap(0.0, -2.0) + tap(0.0, 2.0)) / 12.0;
#endif
    pixel = vec4(sum, 1.0);
}
