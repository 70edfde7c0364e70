uniform sampler2D picture;

in vec2 texel;

void main()
{
#ifdef CUTOUT
    if (texture(picture, texel).a < 0.5)
    {
        discard;
    }
#endif
}
