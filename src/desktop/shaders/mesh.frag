#include view.glsl
#include shadow.glsl

uniform sampler2D mainTexture;
uniform float coverage; // 1 hides what lies behind, 0 adds to it

in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in vec3 vFinish;
in vec4 vHaze;
#ifdef TEXTURED
in vec2 vUv;
#endif
out vec4 fragment;

// What a polished surface mirrors: dark ground, sky above, and bright bands along the horizon and up one side.
vec3 surroundings(vec3 direction)
{
    vec3 color = mix(groundLight * 0.8, skyLight * 1.15, smoothstep(-0.3, 0.05, direction.y));
    float band = lobe(1.0 - abs(direction.y - 0.18), 6.0);
    band += 0.55 * lobe(1.0 - abs(direction.x + 0.45), 9.0);
    return color + sunLight * (0.8 * band + 1.3 * lobe(dot(direction, lightDirection), 3.2));
}

vec3 shade(vec3 paint)
{
    float gloss = vFinish.x, metal = vFinish.z;
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 offset = eye - vPosition;
    float range = length(offset);
    vec3 toEye = offset / range;
    float facing = saturate(dot(n, toEye));
    float edge = 1.0 - facing;
    edge *= edge * edge;

    // Right before the eye the shadow map's texels would be plain to see.
    float lit = sunlit((shadowMatrix * vec4(vPosition + n * shadowTexel * 1.8, 1.0)).xyz);
    lit = mix(1.0, lit, saturate(range / (shadowTexel * 24.0) - 0.5));
    float sun = saturate(dot(n, lightDirection) * 0.95 + 0.12) * lit;

    vec3 albedo = paint * paint;
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.4 + 0.6) * (0.84 + 0.42 * facing);
    vec3 color = albedo * (ambient + sunLight * sun) * (1.0 - 0.62 * metal);

    vec3 sheen = mix(vec3(gloss * (0.035 + 0.3 * edge)), albedo * 0.8, metal);
    vec3 bounce = reflect(-toEye, n);
    color += sheen * surroundings(bounce);

    // What makes metal look polished is contrast: two tall lamps beside the viewer, and a deeper hue between them.
    float side = dot(bounce, viewRight), polish = metal * gloss;
    float lamps = lobe(1.0 - abs(side + 0.6), 7.0) + 0.6 * lobe(1.0 - abs(side - 0.92), 11.0);
    color *= mix(vec3(1.0), paint * 0.85 + 0.75 * lamps + 0.22, polish);
    color += sunLight * (paint * 0.6 + 0.4) * (lamps * lamps * polish * 0.9);
    float highlight = lobe(dot(n, normalize(toEye + lightDirection)), 10.0 + 130.0 * gloss * gloss);
    color += sunLight * mix(vec3(0.75), paint * 1.4, metal) * (highlight * gloss * gloss * min(sun * 3.0, 1.0));
    color += skyLight * (paint * 0.4 + 0.1) * edge * 0.5;

    // Bright colours roll off and keep their hue; only a glint burns out to white.
    float excess = max(max(color.r, max(color.g, color.b)) - 0.8, 0.0);
    color = color / (1.0 + 0.62 * excess) + 0.1 * excess * excess;
    return sqrt(color);
}

// Water laps at whatever stands in it.
float lapping()
{
    vec2 wave = sine(vPosition.x * vec2(0.23, -0.13) + vPosition.z * vec2(0.11, 0.31) + time * vec2(0.5, -0.37));
    return hasSea * saturate((0.24 + 0.07 * (wave.x + wave.y) - vPosition.y) * 14.0);
}

void main()
{
    vec4 paint = vColor;
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, vUv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#ifdef LIT
    vec3 color = mix(shade(paint.rgb), paint.rgb, vFinish.y);
#else
    vec3 color = paint.rgb;
#endif
#ifdef BLENDED
    color = mix(color, vHaze.rgb * coverage, vHaze.a);
    fragment = vec4(color, coverage) * paint.a;
#else
#ifdef TEXTURED
    if (paint.a < 0.5)
        discard;
#endif
    color = mix(color, foamColor, lapping() * 0.85);
    fragment = vec4(mix(color, vHaze.rgb, vHaze.a), 1.0);
#endif
}
