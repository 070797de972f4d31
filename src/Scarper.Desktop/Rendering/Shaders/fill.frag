#version 330 core
// One colour over the viewport, for a sky without a picture.
uniform vec3 uColor;

out vec4 outColor;

void main()
{
    outColor = vec4(uColor, 1.0);
}
