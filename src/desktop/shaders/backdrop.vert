// One triangle over the whole view. A plane's depth is linear on the screen, so this serves for the endless sea as well as
// for the sky, and nothing swims however far the scope zooms in.
#include view.glsl

out vec3 vRay;
out vec2 vScreen;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    vScreen = corner * 0.5 + 0.5;
    vRay = viewForward + viewRight * (corner.x * halfWidth) + viewUp * (corner.y * halfHeight);
#ifdef SEA
    gl_Position = vec4(corner, farDepth - depthScale * vRay.y / max(eye.y, 0.3), 1.0);
#else
    // The sky may be drawn before the sea, which covers all below the horizon; the margin leaves no seam between them.
    gl_Position = vec4(corner, farDepth, 1.0);
    gl_ClipDistance[0] = vRay.y + 0.003 * length(vRay);
#endif
}
