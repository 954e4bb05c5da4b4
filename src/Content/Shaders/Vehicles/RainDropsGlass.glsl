// The cab's glass in the rain, showing the drops that fly as particles in a space of their own and are drawn into a picture.
// Each pixel of the picture holds a drop's lens offset in red and green, weighted by its cover, which is in blue: the
// picture's own alpha does not survive the drawing.
#shader "Tavik/RainDropsGlass" GLASS blend=alpha cull=off
#shader "Tavik/RainDropsGlassSide" GLASS SIDE blend=alpha cull=off

#ifndef VERTEX
#include "Vehicles/WetGlass.glsl"

uniform sampler2D _RainDropsTexture;
uniform vec4 _DropsRect = vec4(-1.0, 1.4, 2.0, 1.0);  // the pane in the truck's space: first edge, foot, width, height
uniform float _DropsSplit = 0.75;

void surface(inout Surface s) {
#ifdef SIDE
    vec2 across = (vec2(vLocal.z, vLocal.y) - _DropsRect.xy) / _DropsRect.zw;
    vec2 uv = vec2(_DropsSplit + across.x * (1.0 - _DropsSplit), across.y);
#else
    vec2 across = (vLocal.xy - _DropsRect.xy) / _DropsRect.zw;
    vec2 uv = vec2(across.x * _DropsSplit, across.y);
#endif
    vec4 drop = texture(_RainDropsTexture, clamp(uv, 0.0, 1.0));
    vec2 lens = drop.b > 0.01 ? (drop.rg / drop.b) * 2.0 - 1.0 : vec2(0.0);
    wetPane(s, lens, saturate(drop.b * 1.5), 0.0);
}
#endif
