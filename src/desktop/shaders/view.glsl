// Put before every shader that draws the world: the camera and the weather. Mirrors ViewUniforms.cs.
// Lights are linear; the colours of sky and sea are as a designer picks them and are mixed that way.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 shadowMatrix;
    vec3 eye;            float time;
    vec3 viewRight;      float halfWidth;    // of the view, one unit ahead
    vec3 viewUp;         float halfHeight;
    vec3 viewForward;    float pixelAngle;
    vec3 lightDirection; float shadowTexel;  // in world units
    vec3 sunLight;       float hazeDensity;
    vec3 skyLight;       float hasSea;
    vec3 groundLight;    float farDepth;
    vec3 sunDirection;   float depthScale;   // clip depth = farDepth + depthScale / distance ahead
    vec3 sunGlow;        float sunSize;
    vec3 zenith;         float cloudHeight;
    vec3 midSky;         float cloudTurn;
    vec3 horizon;        float roughness;
    vec3 cloudLight;     float glitter;
    vec3 cloudShade;     float wisps;
    vec3 deepWater;      float mirror;
    vec3 crestWater;
    vec3 shallowWater;
    vec3 foamColor;
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Close to pow(x, sharpness), for a fraction of the cost on a software rasteriser.
float lobe(float x, float sharpness)
{
    float rest = max(1.0 - (1.0 - x) * sharpness * 0.25, 0.0);
    rest *= rest;
    return rest * rest;
}

// Likewise close to sin(2 pi turns).
vec2 sine(vec2 turns)
{
    vec2 t = abs(fract(turns - 0.25) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 skyColor(vec3 direction)
{
    float height = max(direction.y, 0.0);
    vec3 color = mix(midSky, horizon, lobe(1.0 - height, 15.0));
    color = mix(color, zenith, smoothstep(0.03, 0.46, height));
    float toSun = dot(direction, sunDirection);
    vec3 glow = sunGlow * (0.3 * lobe(toSun, 11.0) + 0.55 * lobe(toSun, 130.0));
    return color + glow * (1.0 - color);
}

// The colour of the air between the eye and something at this offset from it, and in alpha how much of it there is.
vec4 haze(vec3 offset)
{
    float range = length(offset) + 1e-4;
    float depth = range * hazeDensity;
    depth *= depth;
    vec3 color = mix(horizon, midSky, saturate(0.4 + offset.y * 0.0022));
    color += sunGlow * (1.0 - color) * (0.6 * lobe(dot(offset, sunDirection) / range, 22.0));
    return vec4(color, depth / (1.0 + depth));
}
