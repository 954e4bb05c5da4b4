// Windows and lamp covers. The vertices' alpha says how much a pane hides.
#shader "Tavik/Glass" GLASS blend=alpha
#shader "Tavik/GlassClean" GLASS WASHING blend=alpha

#ifndef VERTEX
#include "Vehicles/Grime.glsl"

void surface(inout Surface s) {
    s.metallic = 0.0;
    s.smoothness = 0.96;
    s.reflection = 1.0 + 3.0 * s.alpha;
    float cover = soil(s, alongFace(vLocal, vLocalNormal), 0.1);
    s.alpha = mix(s.alpha, 1.0, cover * 0.6);
}
#endif
