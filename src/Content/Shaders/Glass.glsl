// The vertices' alpha times that of _Color says how much the pane hides. What it mirrors shows in full.
#shader "Glass" GLASS blend=alpha cull=off

uniform float _Reflection = 1.6;

void surface(inout Surface s) {
    s.metallic = 0.0;
    s.smoothness = 0.96;
    s.reflection = _Reflection;
}
