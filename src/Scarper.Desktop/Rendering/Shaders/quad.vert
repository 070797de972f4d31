#version 330 core
// Particles, flares, text and widgets: quads already placed relative to the camera, along the world's axes.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aOutlineColor;
layout(location = 4) in float aOutlineWidth;

uniform mat4 uView;
uniform mat4 uProjection;
uniform vec2 uBend;
uniform float uBendDistance;
uniform mat4 uMaskFromQuad;

out vec2 vUv;
out vec4 vColor;
out vec4 vOutlineColor;
out float vOutlineWidth;
out float vDistance;
out vec2 vMaskUnit;

void main()
{
    vec3 view = (uView * vec4(aPosition, 1.0)).xyz;
    float ahead = max(view.z, 0.0) / uBendDistance;
    view.xy += uBend * 0.1 * ahead * ahead;
    gl_Position = uProjection * vec4(view, 1.0);
    vUv = aUv;
    vColor = aColor;
    vOutlineColor = aOutlineColor;
    vOutlineWidth = aOutlineWidth;
    vDistance = length(view);
    vMaskUnit = (uMaskFromQuad * vec4(aPosition, 1.0)).xy;
}
