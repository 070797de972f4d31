#version 330 core
// Meshes, drawn many copies at a time. Positions arrive relative to the camera, so nothing trembles far down the road.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aGlow;
layout(location = 5) in mat4 iModel;
layout(location = 9) in vec4 iTint;

uniform mat4 uView;
uniform mat4 uProjection;
uniform vec2 uBend;
uniform float uBendDistance;
uniform vec4 uTexTransform;
uniform bool uLit;
uniform float uDarkening;
uniform vec3 uToSun;
// Already blended between day and night for this material.
uniform vec3 uSun;
uniform vec3 uSky;
uniform vec3 uGround;

// Meshes are flat shaded, so a face's light is the same at each of its corners: it is worked out here, once a corner,
// rather than once a pixel.
out vec3 vLight;
out vec4 vColor;
out vec2 vUv;
out float vGlow;
out float vDistance;

vec3 bent(vec3 view)
{
    // The world swings aside and sinks with the square of the distance ahead; uBend is in tenths of a unit.
    float ahead = max(view.z, 0.0) / uBendDistance;
    view.xy += uBend * 0.1 * ahead * ahead;
    return view;
}

void main()
{
    vec4 world = iModel * vec4(aPosition, 1.0);
    vec3 view = bent((uView * world).xyz);
    gl_Position = uProjection * vec4(view, 1.0);
    vec3 n = normalize(mat3(iModel) * aNormal);
    vec3 light = vec3(1.0);
    if (uLit)
        light = mix(uGround, uSky, n.y * 0.5 + 0.5) + uSun * max(dot(n, uToSun), 0.0);

    vLight = light * uDarkening;
    vColor = aColor * iTint;
#ifdef UNTEXTURED
    vUv = vec2(0.0);
#else
    vUv = aUv * uTexTransform.xy + uTexTransform.zw;
#endif
    vGlow = aGlow;
    vDistance = length(view);
}
