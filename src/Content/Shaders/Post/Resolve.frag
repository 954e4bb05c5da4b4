uniform sampler2DMS samples;
uniform int sampleCount;

out vec4 pixel;

// In a plain average one sample of a lamp outshines the other three and the edge stays jagged, so bright ones count for less.
void main() {
    vec3 light = vec3(0.0);
    float weights = 0.0;
    float alpha = 0.0;
    for (int i = 0; i < sampleCount; i++) {
        vec4 one = texelFetch(samples, ivec2(gl_FragCoord.xy), i);
        float weight = 1.0 / (1.5 + max(one.r, max(one.g, max(one.b, 0.0))));
        light += one.rgb * weight;
        weights += weight;
        alpha += one.a;
    }

    pixel = vec4(light / weights, alpha / float(sampleCount));
}
