layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec4 window; // x, y: its size in pixels

out vec2 place;
out vec4 tint;

void main()
{
    place = uv;
    tint = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = vec4(position / window.xy * vec2(2, -2) + vec2(-1, 1), 0, 1);
}
