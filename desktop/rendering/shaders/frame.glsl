// What every draw of one 3D picture shares. FrameUniforms has the same layout.
layout(std140) uniform Frame
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;           // w: half the view's height at a distance of 1
    vec4 toSun;
    vec4 halfway;       // between the directions to the sun and to the camera
    vec4 skyLight;      // the light on a sunlit face that looks up,
    vec4 sideLight;     // sideways
    vec4 groundLight;   // and down
    vec4 shadeLoss;     // what the shade takes from that light; w: a cast shadow's depth against the shade's
    vec4 fogColor;
    vec4 fogRange;      // x: start, y: 1 / length
    vec4 ink;
    vec4 inkWidth;      // xy: the usual line, in clip space
};

// Not clamped, so that it can be interpolated across a large triangle.
float fogAt(float depth)
{
    return (depth - fogRange.x) * fogRange.y;
}
