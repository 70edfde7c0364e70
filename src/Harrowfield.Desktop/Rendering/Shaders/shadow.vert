layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

uniform mat4 meshToShadow;

out vec2 texel;

void main()
{
    texel = uv;
    gl_Position = vec4((meshToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
}
