// An interface that stands in the world and shines by itself.
#shader "WorldCanvas" UNLIT blend=alpha cull=off offset=1

uniform float _Glow = 1.0;
uniform float _Premultiplied = 1.0;

void surface(inout Surface s) {
    vec4 texel = texture(_MainTex, vUv, -0.5);
    vec3 color = texel.rgb / mix(1.0, max(texel.a, 0.004), _Premultiplied);
    s.albedo = vColor.rgb * pow(saturate(color), vec3(2.2)) * _Glow;
    s.alpha = vColor.a * texel.a;
}
