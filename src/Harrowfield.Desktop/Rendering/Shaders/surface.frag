uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec4 finish; // x: how much has dissolved; y: 1 for light that adds, which fog swallows rather than tints

in vec4 shaded;
#ifdef TEXTURED
in vec2 texel;
#endif
#ifndef UNLIT
in vec3 sunlit;
in vec3 shadowPlace;
#endif
#ifdef FLASH
in vec3 toFlash;
in vec3 facing;
in vec3 flashed;
#endif
#ifdef CUTOUT
in vec3 grain;
#endif
#ifdef OUTLINE
in vec4 outlined; // a: how far from facing the eye the line reaches in
in float facingEye;
#endif

out vec4 result;

#ifndef UNLIT
float sunshine()
{
#ifdef SOFT_SHADOWS
    float sum = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
        {
            sum += texture(shadowMap, shadowPlace + vec3(vec2(x, y) * 0.7 / vec2(textureSize(shadowMap, 0)), 0.0));
        }
    }

    return sum / 9.0;
#else
    // One read of the nearest texel, nudged by up to a texel in a pattern that differs from pixel to pixel: the steps of
    // the map's texels break up into a fine-grained edge for the price of a little arithmetic. The vertex shader has
    // already moved the place back by half the nudge's reach.
    vec2 grain = fract(vec2(52.9829189, 38.4172913) * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    return texture(shadowMap, vec3(shadowPlace.xy + grain * shadowGrain.xy, shadowPlace.z));
#endif
}
#endif

void main()
{
    vec4 colour = shaded;
#ifndef UNLIT
    colour.rgb = mix(shaded.rgb, sunlit, sunshine());
#endif
#ifdef FLASH
    float squared = dot(toFlash, toFlash);
    float reach = max(1.0 - squared * flashPlace.w, 0.0);
    float toward = max(dot(facing, toFlash) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
    colour.rgb = sqrt(colour.rgb * colour.rgb + flashed * (reach * reach * reach * toward));
#endif
#ifdef TEXTURED
    colour *= texture(picture, texel);
#endif
#ifndef UNLIT
    // Highlights roll off instead of clipping.
    vec3 over = max(colour.rgb - 0.72, 0.0);
    colour.rgb -= over - over / (1.0 + over * 2.4);
#endif
#ifdef CUTOUT
    vec3 wave = sin(grain * 19.0 + sin(grain.yzx * 31.0) * 1.6);
    float left = 0.5 + (wave.x + wave.y + wave.z) / 6.2 - finish.x;
    if (colour.a < 0.5 || left < 0.0)
    {
        discard;
    }

    colour.rgb = mix(vec3(1.6, 0.62, 0.16), colour.rgb, clamp(left / (min(finish.x, 0.07) + 1e-5), 0.0, 1.0));
#endif
#ifdef OUTLINE
    // Unlit, like a line drawn round the figure, so it reads the same in sun, shade and lamplight; judged for each pixel,
    // so that its inner edge stays crisp across a body's few large faces.
    colour.rgb = mix(colour.rgb, outlined.rgb, 1.0 - smoothstep(outlined.a - 0.06, outlined.a + 0.06, facingEye));
#endif
    // The fog thickens with the depth in front of the eye, which the pixel's own w holds.
    float haze = fog.x / gl_FragCoord.w + fog.y;
    result = vec4(mix(colour.rgb, horizon.rgb * (1.0 - finish.y), clamp(haze, 0.0, 1.0)), colour.a);
}
