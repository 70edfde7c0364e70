// One triangle that covers the picture, as far away as can be.
out vec2 across;

void main()
{
    across = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(across, 1.0, 1.0);
}
