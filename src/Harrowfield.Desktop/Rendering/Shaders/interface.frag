uniform sampler2D picture;

in vec2 place;
in vec4 tint;
out vec4 result;

void main()
{
#ifdef TEXTURED
    result = texture(picture, place) * tint;
#else
    result = tint;
#endif
}
