// A box in the world, drawn only to count how much of it lies in front of the depth already laid.
#include "Include/Frame.glsl"

uniform vec4 boxMin;   // xyz, metres
uniform vec4 boxSize;  // xyz, metres

// Two triangles for each face, between corners numbered by their x, y and z as bits. The faces come in pairs, across z, y and
// then x, the one at the lower end first.
const int CORNERS[36] = int[36](
    0, 1, 3, 0, 3, 2,  4, 6, 7, 4, 7, 5,  0, 4, 5, 0, 5, 1,
    2, 3, 7, 2, 7, 6,  0, 2, 6, 0, 6, 4,  1, 5, 7, 1, 7, 3);

void main() {
    int face = gl_VertexID / 6;
    int axis = 2 - face / 2;
    float lowest = boxMin[axis], highest = boxMin[axis] + boxSize[axis];

    // Only the faces turned towards the eye are drawn: those behind them lie farther and could only pass where these do.
    bool faces = (face & 1) == 0 ? cameraPosition[axis] < lowest : cameraPosition[axis] > highest;
    if (!faces) {
        gl_Position = vec4(2.0, 2.0, 2.0, 1.0);
        return;
    }

    int corner = CORNERS[gl_VertexID];
    vec3 position = boxMin.xyz + boxSize.xyz * vec3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
    gl_Position = viewProjection * vec4(position - cameraPosition, 0.0) + viewProjection * vec4(cameraPosition, 1.0);
}
