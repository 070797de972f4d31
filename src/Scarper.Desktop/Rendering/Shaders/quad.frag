#version 330 core
in vec2 vUv;
in vec4 vColor;
in vec4 vOutlineColor;
in float vOutlineWidth;
in float vDistance;
in vec2 vMaskUnit;

// Built in four kinds, with GLYPHS and MASKED defined or not: a software renderer works out both sides of a branch on
// a uniform, so each quad pays only for what its kind needs.
uniform sampler2D uTexture;
uniform sampler2D uMask;
uniform vec4 uMaskRegion;
uniform float uDarkening;
uniform vec3 uFogColor;
uniform vec2 uFogRange;
uniform bool uAdditive;

out vec4 outColor;

vec4 premultiplied(vec4 straight) { return vec4(straight.rgb * straight.a, straight.a); }

void main()
{
    vec4 color;
#ifdef GLYPHS
    {
        // The atlas holds distances: 0.5 on the glyph's edge, more inside. Edges stay sharp at any size.
        float distance = texture(uTexture, vUv).a;
        float soft = max(fwidth(distance) * 0.7, 0.004);
        float fill = smoothstep(0.5 - soft, 0.5 + soft, distance);
        float edge = 0.5 - vOutlineWidth;
        float outline = vOutlineWidth > 0.0 ? smoothstep(edge - soft, edge + soft, distance) : fill;
        vec4 inside = premultiplied(vColor);
        vec4 rim = premultiplied(vOutlineColor);
        color = mix(rim * outline, inside, fill);
    }
#else
    {
        vec4 texel = texture(uTexture, vUv);
        color = texel * vec4(vColor.rgb * vColor.a, vColor.a);
    }
#endif

#ifdef MASKED
    {
        if (any(lessThan(vMaskUnit, vec2(0.0))) || any(greaterThan(vMaskUnit, vec2(1.0))))
            discard;
        vec2 uv = vec2(uMaskRegion.x + vMaskUnit.x * uMaskRegion.z, uMaskRegion.y + (1.0 - vMaskUnit.y) * uMaskRegion.w);
        color *= texture(uMask, uv).a;
    }
#endif

    color.rgb *= uDarkening;
    float fog = clamp((vDistance - uFogRange.x) / max(uFogRange.y - uFogRange.x, 0.001), 0.0, 1.0);
    // Light that is added fades to nothing in the fog; what covers takes the fog's colour.
    color.rgb = uAdditive ? color.rgb * (1.0 - fog) : mix(color.rgb, uFogColor * color.a, fog);
    outColor = color;
}
