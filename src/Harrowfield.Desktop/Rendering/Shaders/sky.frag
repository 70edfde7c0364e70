uniform sampler2D picture; // red: the thickness of cloud; green: how much light reaches it
uniform vec4 view[3];      // right and up, scaled to the picture's edges, and forward
uniform vec4 sky[5];
#define zenith sky[0].rgb
#define stars sky[0].a
#define disc sky[1].rgb
#define discRadius sky[1].a
#define halo sky[2].rgb
#define cloudLight sky[3].rgb
#define cloudCover sky[3].a
#define cloudShade sky[4].rgb
#define drift sky[4].a

in vec2 across;
out vec4 result;

#ifdef STARS
float hash(vec2 cell)
{
    vec2 mixed = fract(cell * vec2(0.3271, 0.7193) + cell.yx * cell * 0.01373);
    return fract((mixed.x + 7.31) * (mixed.y + 3.77) * 61.7);
}

float starlight(vec3 ray)
{
    vec2 place = ray.xz / (1.0 + ray.y) * 70.0;
    vec2 cell = floor(place);
    float pick = hash(cell);
    vec2 apart = place - cell - (0.2 + 0.6 * fract(pick * vec2(91.0, 537.0)));
    return max(1.0 - dot(apart, apart) * 130.0, 0.0) * max(pick * 5.0 - 3.9, 0.0);
}
#endif

void main()
{
    vec3 ray = normalize(view[2].xyz + view[0].xyz * across.x + view[1].xyz * across.y);
    float height = max(ray.y, 0.0);
    float low = 1.0 - height;
    float clear = min(height * 7.0, 1.0);
    vec3 colour = mix(zenith, horizon.rgb, low * low * low * low);

    float fromSun = length(ray - toSun.xyz);
    float glow = 1.0 / (1.0 + fromSun * (5.0 + fromSun * 14.0));
    colour += halo * glow * clear;
#ifdef STARS
    colour += stars * starlight(ray) * clear;
#endif
    colour = mix(colour, disc, clamp((discRadius - fromSun) * 300.0, 0.0, 1.0));

    vec2 cloud = texture(picture, ray.xz / (height + 0.22) * 0.21 + drift).rg;
    float cover = smoothstep(0.0, 0.16, cloud.r - 0.75 + cloudCover * 0.5) * clear;
    colour = mix(colour, mix(cloudShade, cloudLight, cloud.g) + halo * glow * 0.6, cover * 0.92);

    // A trace of noise hides the steps of the gradient.
    result = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}
