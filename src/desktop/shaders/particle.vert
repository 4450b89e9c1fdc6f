#include view.glsl

// One particle, as ParticleQuad.cs lays it out.
layout(location = 0) in vec4 centre; // w: dissolved
layout(location = 1) in vec4 across; // w: glow
layout(location = 2) in vec4 along;  // w: additive
layout(location = 3) in vec4 cell;
layout(location = 4) in vec4 color;
layout(location = 5) in vec2 depths; // nearness, waterline

out vec2 vUv;
out float vAboveWater;
flat out vec4 vLit;   // w: opacity
flat out vec4 vShade; // w: coverage
flat out vec4 vHot;   // w: the stored body at which the outline lies

const float EDGE = 0.25; // see ParticleTexel.cs

vec3 cornerPosition()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vUv = mix(cell.xy, cell.zw, corner);
    return centre.xyz + across.xyz * (corner.x * 2.0 - 1.0) + along.xyz * (corner.y * 2.0 - 1.0);
}

// Works out the three colours between which the picture chooses. Shade deepens a colour instead of greying it.
void paint(vec3 light, vec3 shadow, vec4 air)
{
    float glow = across.w, coverage = 1.0 - along.w;
    vec3 deep = color.rgb * mix(color.rgb, vec3(1.0), 0.55);
    vec3 lit = color.rgb * mix(light, vec3(1.0), glow);
    vec3 shade = deep * mix(shadow, vec3(0.95, 0.66, 0.6), glow);
    vec3 hot = mix(mix(lit, light, 0.6), vec3(1.0, 0.99, 0.8), glow);

    // Fire shows further through the haze than smoke does.
    air.a *= 1.0 - 0.7 * glow;
    air.rgb *= coverage;
    vLit = vec4(mix(lit, air.rgb, air.a), color.a);
    vShade = vec4(mix(shade, air.rgb, air.a), coverage);
    vHot = vec4(mix(hot, air.rgb, air.a), mix(EDGE, 1.0, centre.w));
}

void main()
{
    vec3 position = cornerPosition();
    vAboveWater = hasSea > 0.0 && depths.y > 0.0 ? position.y / depths.y : 1.0;

    // Smoke and spray scatter light within themselves, so their shade is paler than a solid's.
    vec3 light = min(sqrt(skyLight + sunLight * 0.85), 1.0);
    paint(light, mix(sqrt(skyLight), light, 0.3) * vec3(0.93, 0.99, 1.04), haze(centre.xyz - eye));
    gl_Position = viewProjection * vec4(mix(eye, position, depths.x), 1.0);
}
