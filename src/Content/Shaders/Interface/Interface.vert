uniform vec2 windowSize;

layout(location = 0) in vec2 position;  // in pixels
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float lift;

out vec2 vUv;
out vec4 vColor;
flat out float vLift;

void main() {
    vUv = uv;
    vColor = color;
    vLift = lift;
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
