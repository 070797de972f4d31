#version 330 core
in vec2 vUnit;

uniform mat4 uViewToWorld;
uniform vec2 uHalfSize;
uniform sampler2D uDay;
uniform sampler2D uNight;
uniform float uNightBlend;
uniform vec3 uFogColor;
uniform vec2 uElevations;
uniform float uDarkening;

out vec4 outColor;

const float PI = 3.14159265;

void main()
{
    vec3 view = vec3((vUnit * 2.0 - 1.0) * uHalfSize, 1.0);
    vec3 dir = normalize((uViewToWorld * vec4(view, 0.0)).xyz);
    float elevation = degrees(asin(clamp(dir.y, -1.0, 1.0)));
    float azimuth = degrees(atan(dir.x, dir.z));

    // The picture spans a quarter turn and repeats; its bottom edge melts into the fog.
    float v = (uElevations.y - elevation) / (uElevations.y - uElevations.x);
    vec2 uv = vec2(azimuth / 90.0, clamp(v, 0.002, 0.998));

    // Straight behind, the azimuth jumps a whole turn from one pixel to the next; the picture repeats across the jump,
    // but its sampling would take the jump for a huge step and draw a line. Half a picture round, the same across is
    // smooth there, so the smaller of the two steps is the true one.
    vec2 dx = dFdx(uv), dy = dFdy(uv);
    float shifted = fract(uv.x + 0.5);
    float sdx = dFdx(shifted), sdy = dFdy(shifted);
    dx.x = abs(sdx) < abs(dx.x) ? sdx : dx.x;
    dy.x = abs(sdy) < abs(dy.x) ? sdy : dy.x;
    vec3 sky = mix(textureGrad(uDay, uv, dx, dy).rgb, textureGrad(uNight, uv, dx, dy).rgb, uNightBlend) * uDarkening;
    float toFog = smoothstep(0.7, 1.0, v);
    outColor = vec4(mix(sky, uFogColor, toFog), 1.0);
}
