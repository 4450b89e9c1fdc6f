uniform sampler2DShadow shadowMap;

// The share of the sun that reaches a point, given in the shadow map's coordinates.
float sunlit(vec3 at)
{
    at.z = min(at.z, 1.0);
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
#if SHADOW_TAPS == 0
    return 1.0;
#elif SHADOW_TAPS == 1
    return texture(shadowMap, at);
#elif SHADOW_TAPS == 4
    return 0.25 * (texture(shadowMap, at + vec3(texel * vec2(-0.3, -0.8), 0.0))
        + texture(shadowMap, at + vec3(texel * vec2(0.8, -0.3), 0.0))
        + texture(shadowMap, at + vec3(texel * vec2(0.3, 0.8), 0.0))
        + texture(shadowMap, at + vec3(texel * vec2(-0.8, 0.3), 0.0)));
#else
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            sum += texture(shadowMap, at + vec3(texel * vec2(x, y) * 1.2, 0.0));
    return sum / 9.0;
#endif
}
