#version 330 core
in vec2 vUnit;

uniform sampler2D uSource;
uniform vec2 uStep;

out vec4 outColor;

void main()
{
    // Nine taps of a Gaussian, folded into five bilinear fetches.
    vec4 sum = texture(uSource, vUnit) * 0.2270270270;
    sum += (texture(uSource, vUnit + uStep * 1.3846153846) + texture(uSource, vUnit - uStep * 1.3846153846)) * 0.3162162162;
    sum += (texture(uSource, vUnit + uStep * 3.2307692308) + texture(uSource, vUnit - uStep * 3.2307692308)) * 0.0702702703;
    outColor = sum;
}
