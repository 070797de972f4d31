#version 330 core
in vec2 vUnit;

uniform sampler2D uSource;

out vec4 outColor;

void main()
{
    outColor = texture(uSource, vUnit);
}
