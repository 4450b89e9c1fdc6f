// Picture and tint are premultiplied, so a tint without alpha only adds light.
uniform sampler2D picture;

noperspective in vec2 uv;
flat in vec4 tint;

out vec4 color;

void main()
{
#ifdef PLAIN
    color = tint;
#else
    color = texture(picture, uv) * tint;
#endif
}
