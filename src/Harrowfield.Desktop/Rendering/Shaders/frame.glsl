// What holds for one camera's whole picture. FrameData.cs mirrors this block.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;          // w: the size of a shadow texel in metres
    vec4 toSun;        // w: half the height of the view at a metre's depth
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 horizon;
    vec4 fog;          // x, y: scale and offset from depth to thickness; z, w: the size of an outline on screen
    vec4 flashPlace;   // w: one over the square of its range
    vec4 flashLight;
    vec4 shadowGrain;  // xy: the farthest that a read of the shadow map is nudged, in the map's own measure
};

