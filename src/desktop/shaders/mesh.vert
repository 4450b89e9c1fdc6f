#include view.glsl
#include instance.glsl

uniform vec2 scroll;
uniform float liesOnWater;

out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out vec3 vFinish;
out vec4 vHaze;
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
    vPosition = worldPosition();
    vPosition.y = mix(vPosition.y, 0.06, liesOnWater);
    vNormal = worldNormal();
    vColor = color * tint;
    vFinish = finish.xyw;
    vHaze = haze(vPosition - eye);
#ifdef TEXTURED
    vUv = uv + fract(scroll * time);
#endif
    gl_Position = viewProjection * vec4(vPosition, 1.0);
}
