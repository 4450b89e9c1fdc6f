#include view.glsl

uniform sampler2D clouds; // see CloudMap.cs
uniform sampler2D waves;

in vec3 vRay;
in vec2 vScreen;
out vec4 fragment;

const float TURN = 6.2831853;

void main()
{
    vec3 direction = normalize(vRay);
    vec3 color = skyColor(direction);
    float toSun = dot(direction, sunDirection);
    float fromSun = length(direction - sunDirection) / sunSize;
    color = mix(color, sunGlow * 1.12, 0.9 / (1.0 + fromSun * fromSun * 0.2));
    color = mix(color, sunGlow * 0.3 + 0.74, 1.0 - smoothstep(0.95, 1.05, fromSun));

    // High, thin streaks.
    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.16);
    float streak = textureLod(waves, overhead * vec2(0.035, 0.075) + vec2(time * 0.0006, cloudTurn), 0.0).b;
    color = mix(color, cloudLight, smoothstep(0.5, 0.95, streak) * wisps * smoothstep(0.02, 0.2, direction.y));

    // The band of heaped clouds goes round the horizon twice.
    float level = length(direction.xz) + 1e-5;
    float bearing = atan(direction.x, -direction.z) / TURN;
    vec4 cloud = textureLod(clouds, vec2(bearing * 2.0 + cloudTurn + time * 0.0005, direction.y / level / cloudHeight), 0.0);
    vec2 bulge = cloud.rg * 2.0 - 1.0;
    float sunSide = dot(sunDirection.xz, vec2(-direction.z, direction.x)) / level;
    float light = smoothstep(-0.55, 0.75, dot(bulge, vec2(sunSide * 0.75, 0.6)) + cloud.b * 1.15 - 0.26);
    vec3 lit = mix(cloudShade, cloudLight, light);
    lit += sunGlow * (1.0 - lit) * lobe(toSun, 14.0) * (1.25 - cloud.a);
    float cover = smoothstep(0.12, 0.42, cloud.a) * mix(0.25, 0.97, smoothstep(0.0, 0.11, direction.y));
    color = mix(color, lit, cover * smoothstep(0.0, 0.012, direction.y));

    // A grain of noise keeps the gradient free of bands.
    fragment = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
