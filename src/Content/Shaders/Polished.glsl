// A floor or still water that mirrors the scene while a PlanarReflection runs, and its surroundings otherwise.
#shader "Polished"

uniform float _Blur = 1.0;
uniform float _Reflection = 2.5;

void surface(inout Surface s) {
    s.smoothness = 0.85;
    s.reflection = _Reflection;
    s.mirrored = planarReflection(vec2(0.0), _Blur);
}
