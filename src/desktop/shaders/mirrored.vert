// The world upside down, for the sea to reflect. The waves blur it, so light is worked out per vertex.
#include view.glsl
#include instance.glsl

out vec3 vColor;

void main()
{
    vec3 at = worldPosition();
    vec3 n = worldNormal();
    vec3 paint = color.rgb * tint.rgb;
    vec3 light = mix(groundLight, skyLight, n.y * 0.4 + 0.6) + sunLight * saturate(dot(n, lightDirection));
    vec4 air = haze(at - eye);
    vColor = mix(paint * mix(sqrt(light) * 0.85, vec3(1.0), finish.y), air.rgb, air.a);
    gl_ClipDistance[0] = at.y;
    gl_Position = viewProjection * vec4(at.x, -at.y, at.z, 1.0);
}
