// As "Lit", with clear varnish on whatever is glossy and not bare metal: car bodies, enamel signs.
#shader "Paint"

void surface(inout Surface s) {
    s.coat = smoothstep(0.55, 0.75, s.smoothness) * (1.0 - smoothstep(0.8, 1.0, s.metallic));
    s.smoothness = mix(s.smoothness, 0.6, s.coat);
}
