// Streaks the picture outwards from its centre, which stays sharp.
uniform sampler2D picture;

in vec2 across;
out vec4 result;

const int taps = 4;
const float streak = 0.05;

void main()
{
    float reach = length(across);
    float jitter = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    vec3 sum = vec3(0.0);
    for (int tap = 0; tap < taps; tap++)
    {
        sum += texture(picture, across * (1.0 - streak * reach * (tap + jitter) / taps) * 0.5 + 0.5).rgb;
    }

    result = vec4(sum / taps * (1.0 - 0.16 * reach * reach), smoothstep(0.5, 0.95, reach));
}
