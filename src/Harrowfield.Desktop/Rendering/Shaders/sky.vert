// Corners of the parts of the picture where the sky may show, as far away as can be.
layout(location = 0) in vec2 corner;

out vec2 across;

void main()
{
    across = corner;
    gl_Position = vec4(corner, 1.0, 1.0);
}
