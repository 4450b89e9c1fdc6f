// One vertex of one instance of a mesh. Mirrors Vertex.cs and Instance.cs.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, glow, flutter, metal
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 tint;

// The wind, from the same numbers as the colliders that sway with it.
#include wind.glsl

vec3 worldPosition()
{
    // The wind ignores the normal, so that both faces of a flag move together.
    vec4 local = vec4(position + wind(position, finish.z, toWorldX.w), 1.0);
    return vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
}

vec3 worldNormal()
{
    // The cofactors keep normals upright under an uneven scale.
    vec3 x = toWorldX.xyz, y = toWorldY.xyz, z = toWorldZ.xyz;
    vec3 across = cross(y, z);
    return normalize(vec3(dot(across, normal), dot(cross(z, x), normal), dot(cross(x, y), normal)) / dot(across, x));
}
