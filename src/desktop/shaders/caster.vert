#include view.glsl
#include instance.glsl

void main()
{
    vec3 at = (shadowMatrix * vec4(worldPosition(), 1.0)).xyz;
    gl_Position = vec4(at.xy * 2.0 - 1.0, mix(farDepth, 1.0, at.z), 1.0);
}
