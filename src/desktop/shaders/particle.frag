uniform sampler2D pictures; // shade, heat, body and opacity: see ParticleAtlas.cs

in vec2 vUv;
in float vAboveWater;
flat in vec4 vLit;
flat in vec4 vShade;
flat in vec4 vHot;
out vec4 fragment;

void main()
{
    vec4 texel = texture(pictures, vUv);
    float inside = clamp((texel.b - vHot.w) / (fwidth(texel.b) * 1.2 + 0.012) + 0.5, 0.0, 1.0);
    vec3 color = mix(mix(vShade.rgb, vLit.rgb, texel.r), vHot.rgb, texel.g);
    fragment = vec4(color, vShade.w) * (inside * texel.a * vLit.w * clamp(vAboveWater, 0.0, 1.0));
}
