// Smooths the stairs of a finished picture by blurring along each edge. Every look-up costs a software rasteriser about a
// millisecond, so it makes do with three.
uniform sampler2D picture;
uniform vec2 texel;

out vec4 fragment;

vec3 near(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) * texel, 0.0).rgb; }

void main()
{
    // Each pixel of a 2x2 block looks outward, so that the differences between them tell the slope of a 4x4 patch.
    float brightness = dot(near(mod(floor(gl_FragCoord.xy), 2.0) - 0.5), vec3(0.45, 0.45, 0.1));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));

    // The nearer an edge is to level or upright, the longer its stairs. Where there is no edge both looks fall on this pixel.
    float contrast = length(along);
    along *= smoothstep(0.015, 0.07, contrast) / (min(abs(along.x), abs(along.y)) * 0.8 + contrast * 1.4 + 1e-4);
    fragment = vec4((near(along) + near(-along)) * 0.5, 1.0);
}
