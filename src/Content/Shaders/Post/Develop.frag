#include "Include/Frame.glsl"

uniform sampler2D scene;
uniform sampler2D bloom;
uniform float bloomIntensity;

in vec2 uv;
out vec4 pixel;

const float BLOOM_SHARE = 0.2;
const float VIGNETTE = 0.3;

// An S curve that leaves middle grey where it is and reaches white only at five times the light of white paint. Each channel takes it alone, and spills a
// little into the others first, so that a lamp's core burns out while its rim keeps the colour.
vec3 toneMap(vec3 light) {
    light = mix(light, vec3(light.r + light.g + light.b) / 3.0, 0.04);
    vec3 steep = light * (sqrt(light) + 0.15 + 0.3 * light);
    return min(1.035 * steep / (steep + 0.49), 1.0);
}

// Close to the sRGB curve without the cost of a power.
vec3 encode(vec3 linear) {
    vec3 root = sqrt(linear);
    return root + 0.15 * root * (1.0 - root);
}

void main() {
#ifdef SAME_SIZE
    vec4 texel = texelFetch(scene, ivec2(gl_FragCoord.xy), 0);
#else
    vec4 texel = texture(scene, uv);
#endif
    texel.a = alphaIsCover > 0.0 ? texel.a : 1.0;
    vec3 light = max(texel.rgb, 0.0) * (exposure / max(texel.a, 1e-3));
#ifdef POST
    vec2 fromCenter = uv - 0.5;
    light += texture(bloom, uv).rgb * (bloomIntensity * BLOOM_SHARE);
    light *= 1.0 - VIGNETTE * dot(fromCenter, fromCenter);
#endif

    // Less than one step of noise hides the bands in a night sky.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5;
    pixel = vec4(encode(toneMap(light)) + dither / 255.0, texel.a);
}
