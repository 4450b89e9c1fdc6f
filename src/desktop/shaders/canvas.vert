layout(location = 0) in vec2 pixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;

uniform vec2 windowSize;

noperspective out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    gl_Position = vec4(pixel / windowSize * 2.0 - 1.0, 0.5, 1.0);
}
