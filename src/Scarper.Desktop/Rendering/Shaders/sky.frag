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
    vec3 sky = mix(texture(uDay, uv).rgb, texture(uNight, uv).rgb, uNightBlend) * uDarkening;
    float toFog = smoothstep(0.7, 1.0, v);
    outColor = vec4(mix(sky, uFogColor, toFog), 1.0);
}
