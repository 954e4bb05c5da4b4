// What is the same for everything in one view. FrameBlock.cs has the same layout. All colours are linear light.

struct LocalLight {
    vec4 place;  // position, 1 / range squared
    vec4 color;  // a is 1 for a light that is infinitely far away
    vec4 cone;   // the axis and an offset, scaled so that dot(xyz, ray) + w runs from 0 at the rim to 1 inside
};

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 clipToWorld;
    mat4 shadowMatrices[4];
    vec3 cameraPosition;   float time;
    vec3 cameraRight;      float exposure;
    vec3 cameraUp;         float wetSheen;
    vec3 cameraForward;    float farPlane;
    vec2 pixelSize;        float fogDensity;  float shadowMapTexel;
    vec3 lightDirection;   float shadowStrength;
    vec3 lightColor;       float shadowDistance;
    vec3 cascadeEnds;      float hasSky;
    vec4 cascadeTexels;
    vec3 ambientSky;       float glowFocus;
    vec3 ambientEquator;   float starBrightness;
    vec3 ambientGround;    float starAngle;
    vec3 skyZenith;        float moonBrightness;
    vec3 skyMiddle;        float moonHalo;
    vec3 skyHorizon;       float cloudCoverage;
    vec3 skyBelowSun;      float cloudOpacity;
    vec3 sunDirection;     float cloudOffsetX;
    vec3 moonDirection;    float cloudOffsetY;
    vec3 sunDisc;          float alphaIsCover;
    vec3 sunGlow;          float skyHaze;
    vec4 cloudLight;
    vec4 cloudShade;
    LocalLight localLights[16];
};
