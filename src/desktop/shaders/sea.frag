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
const float SHORE_REACH = 150.0;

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

    vec2 phase = vec2(dot(swell[0].xyz, vec3(level, time)), dot(swell[1].xyz, vec3(level, time))) / 6.2831853;
    float lift = dot(sine(phase), vec2(swell[0].w, swell[1].w)) * saturate(3.0 - detail);

    // A crest meets the ray early and a trough late. Shifting each finer layer by the height so far gives the waves humps.
    vec2 rise = -direction.xz / (steepness + 0.07);
    vec4 rollers = waveLayer(level, detail, 610.0, vec2(0.97, 0.24), 3.4);
    vec2 at = level + rise * (lift + rollers.z * 0.7);
    vec4 chop = waveLayer(at, detail, 173.0, vec2(0.94, -0.34), 2.6);
    at += rise * chop.z * 0.55;
    vec4 cross = waveLayer(at, detail, 67.0, vec2(0.87, 0.49), 1.5);
    at += rise * cross.z * 0.22;
    vec4 ripples = waveLayer(at, detail, 19.0, vec2(-0.96, 0.28), 0.55);

    float shore = textureLod(shores, (level - shoreArea.xy) * shoreArea.z, 0.0).r;
    float offshore = shore * shore * SHORE_REACH;

    // From close by the large waves are mere gradients, and the ripples have to carry the picture.
    float closeness = saturate(1.3 - range * 0.011);
    vec2 slope = rollers.xy * 0.46 + chop.xy * 0.62 + cross.xy * 0.56 + ripples.xy * (0.36 + 0.5 * closeness);
    slope *= 0.55 + 0.45 * shore;
    float height = lift * 0.35 + rollers.z * 0.42 + chop.z * 0.55 + cross.z * 0.28;
    float tilt = dot(slope, away);
    vec3 n = normalize(vec3(-slope.x * roughness, 1.0, -slope.y * roughness));
    float lit = sunlit((shadowMatrix * vec4(at.x, 0.0, at.y, 1.0)).xyz);

    // The body of the water: dark where a wave faces the eye, glowing at the crests, pale over sand.
    float grazing = lobe(1.0 - steepness, 7.0);
    vec3 color = mix(deepWater, crestWater, saturate(0.36 + height * 0.3 - tilt * 0.3 + 0.34 * grazing));
    color += crestWater * (0.16 * closeness * smoothstep(0.62, 0.85, ripples.w + ripples.z * 0.35));
    float shallows = 1.0 - smoothstep(0.35, 1.0, shore + rollers.z * 0.2 * (1.0 - shore * shore));
    color = mix(color, shallowWater * (0.94 - tilt * 0.12 + cross.w * 0.1), shallows * 0.92);

    // The backs of the waves mirror the sky, and whatever stands in the way of it.
    vec3 bounce = reflect(direction, n);
    float toSun = dot(bounce, sunDirection);
    vec3 sky = mix(zenith, mix(midSky, horizon, lobe(1.0 - abs(bounce.y), 12.0)), lobe(1.0 - abs(bounce.y), 1.6));
    sky += sunGlow * (1.0 - sky) * (0.8 * lobe(toSun, 16.0));
    float gloss = mirror * (1.0 - 0.55 * shallows);
    float fresnel = 0.55 * lobe(1.0 - saturate(dot(n, -direction)), 7.5) + 0.3 * smoothstep(0.34, 0.5, -tilt);
    color = mix(color, sky, gloss * fresnel);
    vec2 wobble = vec2(dot(slope, viewRight.xz) * 0.45, tilt) * min((1.1 / range + 0.005) / halfHeight, 0.05);
    vec4 image = textureLod(reflection, vScreen + wobble, 0.0);
    float clarity = gloss * saturate(0.54 - tilt * 0.8 - steepness * 0.9);
    color = color * (1.0 - image.a * clarity) + image.rgb * mix(crestWater, vec3(1.0), 0.6) * clarity;

    // Caps on the highest crests, and lines of surf that roll in toward the shore.
    float lace = 0.62 * ripples.w + 0.38 * cross.w;
    float caps = min((height + cross.z * 0.16 - 0.56) * 2.4, 0.68) * shore;
    float breaker = fract(offshore * 0.06 + time * 0.13 + rollers.z * 0.55);
    float surf = saturate(breaker * 14.0) * saturate(1.25 - breaker * 2.2) * saturate(1.2 - offshore * 0.03);
    float foam = saturate(max(caps, max(surf, 1.6 - (offshore + chop.z * 3.0) * 0.17)));
    color = mix(color, foamColor, smoothstep(0.78, 1.05, foam + lace * 0.8) * min(foam * 5.0, 0.92) + foam * 0.14);

    // The sun's path, where no land shades it, and everywhere a twinkle on the ripples.
    color *= mix(vec3(0.66, 0.76, 0.85), vec3(1.0), lit);
    float path = (0.3 * lobe(toSun, 45.0) + lobe(toSun, 260.0) * (0.25 + ripples.w * 1.5)) * (1.0 - image.a);
    float twinkle = smoothstep(0.58, 0.72, ripples.z * 0.62 + cross.z * 0.36 - tilt * 0.2) * 0.6;
    color = mix(color, sunGlow + path * 0.2, saturate((path * glitter * (0.3 + 0.7 * grazing) + twinkle * grazing) * lit));

    float depth = range * hazeDensity * 0.42;
    depth *= depth;
    vec3 air = horizon + sunGlow * (1.0 - horizon) * (0.5 * lobe(dot(direction, sunDirection), 30.0));
    fragment = vec4(mix(color, air, depth / (1.0 + depth) * mix(0.8, 1.0, saturate(1.0 - steepness * 500.0))), 1.0);
}
