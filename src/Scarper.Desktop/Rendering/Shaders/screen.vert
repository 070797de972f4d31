#version 330 core
// One triangle that covers the viewport; vUnit runs from (0, 0) at its bottom left to (1, 1) at its top right.
out vec2 vUnit;

// 0 in front of everything; 1 at the far plane, to fill only what nothing has been drawn on.
uniform float uDepth;

void main()
{
    vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
    vUnit = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, uDepth, 1.0);
}
