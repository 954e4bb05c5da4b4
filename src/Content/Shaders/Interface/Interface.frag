// The interface blends sRGB values as they are, as drawing programs do, and leaves its colours multiplied by their alpha.
uniform sampler2D picture;
uniform float premultiplied;

in vec2 vUv;
in vec4 vColor;
flat in float vLift;

out vec4 pixel;

void main() {
    vec4 texel = texture(picture, vUv);
    texel.rgb *= max(texel.a, premultiplied);
    pixel = texel * vec4(vColor.rgb * vColor.a, vColor.a);
    pixel.rgb = mix(pixel.rgb, vec3(vLift > 0.0 ? pixel.a : 0.0), abs(vLift));
}
