#version 330 core
in vec4 vColor;
in vec3 vLight;
in vec2 vUv;
in float vGlow;
in float vDistance;

uniform sampler2D uTexture;
uniform vec4 uMaterialColor;
uniform float uMaterialGlow;
uniform vec3 uFogColor;
uniform vec2 uFogRange;
uniform bool uAdditive;

out vec4 outColor;

void main()
{
#ifdef UNTEXTURED
    // Most meshes are coloured by their corners alone; a software renderer would still pay for sampling white.
    vec4 texel = vec4(1.0);
#else
    vec4 texel = texture(uTexture, vUv);
#endif
    vec4 tint = vColor * uMaterialColor;
    vec4 albedo = vec4(texel.rgb * tint.rgb * tint.a, texel.a * tint.a);

    vec3 color = albedo.rgb * vLight;
    float glow = max(vGlow, uMaterialGlow);
    color = mix(color, albedo.rgb * 1.15, glow);

    float fog = clamp((vDistance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
    fog = fog * fog * (3.0 - 2.0 * fog);
    color = uAdditive ? color * (1.0 - fog) : mix(color, uFogColor * albedo.a, fog);
    outColor = vec4(color, albedo.a);
}
