// Surfaces that their vertices, _Color and _MainTex describe completely.
#shader "Lit"
#shader "LitTwoSided" cull=off
#shader "Cutout" CUTOUT cull=off queue=2450
#shader "Decal" blend=alpha queue=2470 offset=2
#shader "Unlit" UNLIT
#shader "Transparent" UNLIT blend=alpha cull=off
#shader "Overlay" UNLIT blend=alpha cull=off depth=off queue=4000
#shader "Mirror" UNLIT HIGH_RANGE

void surface(inout Surface s) {
}
