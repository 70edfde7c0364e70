// All light is worked out here, once for shade and once for sunshine, so that a pixel only has to choose between them.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec4 baked;
layout(location = 5) in float gloss;

uniform mat4 placement;
uniform vec4 look[5];
#define tint look[0]
#define surroundings look[1]
#define uvOffset look[2].xy
#define twoSided look[2].z
#define rimStrength look[2].w
#define outlineColour look[3]
#define bodyCentre look[4].xyz
#define thinness look[4].w

out vec4 shaded;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifndef UNLIT
out vec3 sunlit;
out vec3 shadowPlace;
#endif
#ifdef FLASH
out vec3 toFlash;
out vec3 facing;
out vec3 flashed;
#endif
#ifdef CUTOUT
out vec3 grain;
#endif
#ifdef OUTLINE
out vec4 outlined;
out float facingEye;
#endif

const float brightestLamp = 4.0;
#ifdef OUTLINE
// Half a soldier's width, by which the band's width becomes a growth of the whole figure.
const float bodyHalfWidth = 0.22;
// About the radius of a soldier's chest or leg, which sets how much of each the band covers.
const float limbRadius = 0.14;
// Faces turned this far from the eye take the line's colour at any distance, so that it never thins away near.
const float nearestReach = 0.3;
#endif

void main()
{
    vec3 place = (placement * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(placement) * normal);
    vec4 colour = paint * tint;
    gl_Position = worldToClip * vec4(place, 1.0);
    // Far away a wire is thinner than a pixel and would break into dashes, so its sides are pushed out by about half a
    // pixel each, across the screen. This is a setting of the draw rather than a shader of its own, so that the wires
    // and letters among the scenery do not make the driver change shaders several times a frame.
    gl_Position.xy += normalize((worldToClip * vec4(n, 0.0)).xy + 1e-6) * fog.zw * (0.2 * gl_Position.w * thinness);
#ifdef TEXTURED
    texel = uv + uvOffset;
#endif
#ifdef CUTOUT
    grain = position;
#endif

#ifdef OUTLINE
    // A line of fixed width on screen round the figure, drawn in the figure's own pixels: the figure grows sideways on
    // screen by the line's width on each side, away from the upright through its hips and at its own depth, which
    // keeps its mesh whole and leaves the helmet and gun where they sit; then the outer band, where the surface turns
    // away from the eye, takes the line's colour.
    float band = fog.w * gl_Position.w * toSun.w;
    vec3 screenRight = vec3(worldToClip[0][0], worldToClip[1][0], worldToClip[2][0]);
    gl_Position.x += dot(place - bodyCentre, screenRight) * (band / bodyHalfWidth) * outlineColour.a;
    // The line reaches in as far as the share of a limb that the band makes up: a thin rim near, which leaves the
    // outfit's colours to be seen, and the whole figure once the band is as wide as a limb.
    outlined = vec4(outlineColour.rgb, outlineColour.a * (nearestReach + band / limbRadius));
    facingEye = abs(dot(n, normalize(eye.xyz - place)));
#endif

#ifdef UNLIT
    shaded = colour;
#else
    vec3 albedo = colour.rgb * colour.rgb;
    vec3 toEye = normalize(eye.xyz - place);
    float open = baked.a * surroundings.a;
    vec3 lamps = max(baked.rgb, surroundings.rgb);
    lamps *= lamps * brightestLamp * mix(1.0, 0.7 + 0.4 * n.y, rimStrength);

    // Walls that face away from the sun catch its bounce, which keeps the sides of a shaded box apart.
    float bounce = max(-dot(n.xz, toSun.xz), 0.0);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) + groundLight.rgb * bounce * 0.45;
    ambient = ambient * (0.16 + 0.84 * open) + lamps;

    float grazing = 1.0 - abs(dot(n, toEye));
    grazing *= grazing;
    float upward = reflect(-toEye, n).y;
    vec3 sheen = ambient * (gloss * (0.02 + 0.11 * grazing) * (1.0 + upward) + rimStrength * grazing * grazing * 0.06);
    vec3 inShade = albedo * ambient * (1.0 + 0.25 * rimStrength) + sheen;

    float toward = dot(n, toSun.xyz);
    float sun = max(toward, -toward * 0.6 * twoSided);
    float glint = max(dot(n, normalize(toEye + toSun.xyz)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    vec3 inSun = inShade + sunLight.rgb * sun * (albedo * (0.6 + 0.4 * open) + glint * gloss * 0.45);

    shaded = vec4(sqrt(inShade), colour.a);
    sunlit = sqrt(inSun);
    shadowPlace = (worldToShadow * vec4(place + n * (sign(toward) * eye.w * 1.5), 1.0)).xyz;
#ifndef SOFT_SHADOWS
    shadowPlace.xy -= 0.5 * shadowGrain.xy;
#endif
#ifdef FLASH
    toFlash = flashPlace.xyz - place;
    facing = n;
    flashed = albedo * flashLight.rgb;
#endif
#endif
}
