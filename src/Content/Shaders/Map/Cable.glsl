// A wire slung between poles or pylons. Far off it would be thinner than a pixel and break up into dashes, so it is drawn a
// pixel wide and made as faint as the part of that pixel it really covers: it stays whole and fades into the distance.
#shader "Cable" DISPLACE blend=alpha

uniform float _Radius = 0.06;  // metres, as the wire was built

const float LEAST_WIDTH = 1.1;  // pixels across

#ifdef VERTEX
void displace(inout Corner corner) {
    float depth = max(dot(corner.position - cameraPosition, cameraForward), 0.1);
    float perMetre = abs((viewProjection * vec4(cameraUp, 0.0)).y) / (2.0 * pixelSize.y * depth);
    float drawn = max(_Radius, 0.5 * LEAST_WIDTH / perMetre);
    corner.position += corner.normal * (drawn - _Radius);
    corner.color.a *= _Radius / drawn;
}
#else
// The wire keeps the finish it was built with.
void surface(inout Surface s) {
}
#endif
