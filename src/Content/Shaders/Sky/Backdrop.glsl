#include "Include/Frame.glsl"
#include "Include/Common.glsl"

in vec2 uv;
out vec4 pixel;

vec3 viewRay() {
    vec4 near = clipToWorld * vec4(uv * 2.0 - 1.0, -1.0, 1.0);
    vec4 far = clipToWorld * vec4(uv * 2.0 - 1.0, 1.0, 1.0);
    return normalize(far.xyz * near.w - near.xyz * far.w);
}
