uniform sampler2D picture;
uniform vec2 texel;

in vec2 uv;
out vec4 pixel;

void main() {
#ifdef SMOOTH
    // Four taps give the slope of the brightness; two more blur along the edge that runs across that slope.
    vec4 left = texture(picture, uv - vec2(0.6, 0.0) * texel);
    vec4 right = texture(picture, uv + vec2(0.6, 0.0) * texel);
    vec4 down = texture(picture, uv - vec2(0.0, 0.6) * texel);
    vec4 up = texture(picture, uv + vec2(0.0, 0.6) * texel);
    vec2 along = vec2(down.g - up.g, right.g - left.g);
    along *= texel * 0.8 / (length(along) + 0.03);
    pixel = 0.5 * (texture(picture, uv - along) + texture(picture, uv + along));
#else
    pixel = texture(picture, uv);
#endif
}
