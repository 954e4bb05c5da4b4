// Water on a pane, seen from inside the cab: each drop is a small lens that bends the sky's light, and a film of mist greys
// the glass between them. The lens is an offset from the drop's middle, -1 to 1 across it.

// Bends the pane's normal under a drop, and sets how much of it the water hides.
void wetPane(inout Surface s, vec2 lens, float cover, float mist) {
    float edge = saturate(dot(lens, lens));
    s.normal = normalize(s.normal - (cameraRight * lens.x + cameraUp * lens.y) * 0.9 * cover);
    s.metallic = 0.0;
    // Dry glass between the drops must not catch the sky: the cab's own panes already do.
    s.smoothness = mix(0.2, 0.95, saturate(cover + mist));
    // Only water mirrors: the pane itself is drawn by the cab's own glass.
    s.reflection = 2.5 * cover + 0.4 * mist;
    // The rim of a drop is dark, as it bends the dim ground into view; its middle shows the bright sky.
    vec3 water = mix(ambientSky * 1.4 + lightColor * 0.15, ambientGround * 0.5, square(edge));
    s.albedo = mix(vec3(0.55, 0.58, 0.6), water, cover);
    s.alpha = saturate(mist * 0.55 + cover * (0.35 + 0.45 * edge));
    s.emission = vec3(0.0);
}
