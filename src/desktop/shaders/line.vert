#include view.glsl

// One line, as Line in ILineSource.cs lays it out.
layout(location = 0) in vec3 start;
layout(location = 1) in vec3 end;
layout(location = 2) in vec4 color;

flat out vec4 vColor;

const float WIDTH = 0.004; // as a share of the view's height

void main()
{
    vec3 point = (gl_VertexID & 2) == 0 ? start : end;
    vec3 across = cross(end - start, point - eye);
    float reach = WIDTH * halfHeight * dot(point - eye, viewForward) / (length(across) + 1e-9);
    vColor = vec4(color.rgb * color.a, color.a);
    gl_Position = viewProjection * vec4(point + across * ((gl_VertexID & 1) == 0 ? reach : -reach), 1.0);
}
