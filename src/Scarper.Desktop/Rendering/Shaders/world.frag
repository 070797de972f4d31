#version 330 core
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in float vGlow;
in float vDistance;

uniform sampler2D uTexture;
uniform vec4 uMaterialColor;
uniform float uMaterialGlow;
uniform bool uLit;
uniform float uNight;
uniform float uDarkening;
uniform vec3 uToSun;
uniform vec3 uSun[2];
uniform vec3 uSky[2];
uniform vec3 uGround[2];
uniform vec3 uFogColor;
uniform vec2 uFogRange;
uniform bool uAdditive;

out vec4 outColor;

void main()
{
    vec4 texel = texture(uTexture, vUv);
    vec4 tint = vColor * uMaterialColor;
    vec4 albedo = vec4(texel.rgb * tint.rgb * tint.a, texel.a * tint.a);

    vec3 n = normalize(vNormal);
    vec3 light = vec3(1.0);
    if (uLit)
    {
        vec3 sun = mix(uSun[0], uSun[1], uNight);
        vec3 sky = mix(uSky[0], uSky[1], uNight);
        vec3 ground = mix(uGround[0], uGround[1], uNight);
        light = mix(ground, sky, n.y * 0.5 + 0.5) + sun * max(dot(n, uToSun), 0.0);
    }

    vec3 color = albedo.rgb * light * uDarkening;
    float glow = max(vGlow, uMaterialGlow);
    color = mix(color, albedo.rgb * 1.15, glow);

    float fog = clamp((vDistance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
    fog = fog * fog * (3.0 - 2.0 * fog);
    color = uAdditive ? color * (1.0 - fog) : mix(color, uFogColor * albedo.a, fog);
    outColor = vec4(color, albedo.a);
}
