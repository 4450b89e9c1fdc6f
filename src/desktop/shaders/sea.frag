#include view.glsl
#include shadow.glsl

uniform sampler2D waves;      // see WaveMap.cs
uniform sampler2D shores;     // see ShoreMap.cs
uniform sampler2D reflection;
uniform vec3 shoreArea;       // corner x, corner z, 1 / side
uniform vec4 swell[2];        // wave vector, radians a second, height

in vec3 vRay;
in vec2 vScreen;
out vec4 fragment;

const float WAVE_TEXELS = 256.0;
const float SHORE_REACH = 90.0;

// The wave tile, turned, scaled and set drifting: slope in xy, height in z, the lace of foam in w.
vec4 waveLayer(vec2 at, float detail, float size, vec2 axis, float speed)
{
    vec2 uv = vec2(dot(at, axis), dot(at, vec2(-axis.y, axis.x))) / size;
    uv.y -= fract(time * speed / size);
    vec4 texel = textureLod(waves, uv, detail + log2(WAVE_TEXELS / size));
    vec3 wave = texel.rgb * 2.0 - 1.0;
    return vec4(axis * wave.x + vec2(-axis.y, axis.x) * wave.y, wave.z, texel.a);
}

void main()
{
    vec3 direction = normalize(vRay);
    float steepness = max(-direction.y, 1e-4);
    float range = max(eye.y, 0.3) / steepness;
    vec2 level = eye.xz + direction.xz * range;
    vec2 away = normalize(direction.xz + 1e-6);

    // A pixel covers a long thin strip of water; the level of detail is a compromise between its two sides.
    float pixel = range * pixelAngle;
    float detail = log2(pixel * 0.62 / (steepness + 0.035));

    vec3 wave = vec3(0.0);
    for (int i = 0; i < 2; i++)
    {
        float phase = dot(swell[i].xy, level) + swell[i].z * time;
        wave += swell[i].w * vec3(swell[i].xy * cos(phase) * 4.0, sin(phase));
    }
    wave *= saturate(3.0 - detail);

    // A crest meets the ray early and a trough late. Shifting each finer layer by the height so far gives the waves humps.
    vec2 rise = -direction.xz / (steepness + 0.07);
    vec4 rollers = waveLayer(level, detail, 610.0, vec2(0.97, 0.24), 3.4);
    vec2 at = level + rise * (wave.z + rollers.z * 0.7);
    vec4 chop = waveLayer(at, detail, 173.0, vec2(0.94, -0.34), 2.6);
    at += rise * chop.z * 0.55;
    vec4 cross = waveLayer(at, detail, 67.0, vec2(0.87, 0.49), 1.5);
    at += rise * cross.z * 0.22;
    vec4 ripples = waveLayer(at, detail, 19.0, vec2(-0.96, 0.28), 0.55);

    float shore = textureLod(shores, (level - shoreArea.xy) * shoreArea.z, 0.0).r;
    float offshore = shore * shore * SHORE_REACH;
    vec2 slope = (wave.xy + rollers.xy * 0.42 + chop.xy * 0.62 + cross.xy * 0.56 + ripples.xy * 0.36) * (0.55 + 0.45 * shore);
    float height = wave.z * 0.35 + rollers.z * 0.42 + chop.z * 0.55 + cross.z * 0.28;
    float tilt = dot(slope, away);
    vec3 n = normalize(vec3(-slope.x * roughness, 1.0, -slope.y * roughness));
    float lit = sunlit((shadowMatrix * vec4(at.x, 0.0, at.y, 1.0)).xyz);

    // The body of the water: dark where a wave faces the eye, glowing at the crests, pale over sand.
    float glow = 0.36 + height * 0.3 - tilt * 0.3 + 0.34 * lobe(1.0 - steepness, 7.0);
    vec3 color = mix(deepWater, crestWater, saturate(glow));
    float shallows = smoothstep(1.0, 0.2, shore + rollers.z * 0.12 * (1.0 - shore * shore));
    color = mix(color, shallowWater * (0.94 - tilt * 0.12 + cross.w * 0.1), shallows * 0.92);

    // The backs of the waves mirror the sky, and whatever stands in the way of it.
    vec3 bounce = reflect(direction, n);
    bounce.y = abs(bounce.y) * 0.8 + 0.05;
    float fresnel = lobe(1.0 - saturate(dot(n, -direction)), 7.5);
    fresnel = mirror * (0.55 * fresnel + 0.3 * smoothstep(0.34, 0.5, -tilt));
    color = mix(color, skyColor(normalize(bounce)), fresnel);
    float wobble = min(1.1 / range + 0.002, 0.03) / halfHeight;
    vec4 image = textureLod(reflection, vScreen + vec2(dot(slope, viewRight.xz) * 0.3, tilt) * wobble, 0.0);
    float clarity = mirror * saturate(0.62 - tilt * 0.5 - steepness * 0.7);
    color = color * (1.0 - image.a * clarity) + image.rgb * mix(crestWater, vec3(1.0), 0.6) * clarity;

    // Caps on the highest crests, and lines of surf that roll in toward the shore.
    float lace = 0.55 * ripples.w + 0.45 * cross.w;
    float caps = (height + cross.z * 0.12 - 0.6) * 3.2 * shore;
    float breaker = fract(offshore * 0.075 + time * 0.13 + rollers.z * 0.55);
    float surf = max(smoothstep(0.62, 0.1, breaker) * smoothstep(0.0, 0.08, breaker) * smoothstep(30.0, 5.0, offshore),
        smoothstep(7.0, 1.5, offshore + chop.z * 2.5) * 1.2);
    float foam = saturate(max(caps, surf));
    color = mix(color, foamColor, smoothstep(0.78, 1.05, foam + lace * 0.8) * min(foam * 5.0, 0.92) + foam * 0.08);

    color *= mix(vec3(0.62, 0.72, 0.82), vec3(1.0), lit);
    float sparkle = lobe(dot(n, normalize(sunDirection - direction)), 900.0);
    color += mix(sunGlow, vec3(1.0), 0.35) * (sparkle * glitter * lit);
    color += foamColor * lit * smoothstep(0.62, 0.8, (ripples.z + cross.z) * 0.5 - tilt * 0.25) * 0.5;

    vec4 air = haze(direction * range * 0.5);
    fragment = vec4(mix(color, air.rgb, air.a * mix(0.82, 1.0, saturate(1.0 - steepness * 500.0))), 1.0);
}
