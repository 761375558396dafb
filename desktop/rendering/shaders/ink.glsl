// An outline is the far side of a mesh, grown by a few pixels on the screen.
#include frame

#ifdef FOG
VARYING float haze;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in float hard;
uniform mat4 model;
uniform mat4 normalToWorld;
uniform float weight;

// Lines have their full width until the view is twice this high, and thin out beyond.
const float FullWidthReach = 2.2;
const float Thinnest = 0.55;
const float Setback = 0.0004;
const float Mitre = 0.25;
const float LongestPull = 6.0;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 n = normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-20, 0.0));
    vec4 point = worldToClip * vec4(world, 1.0);
    vec4 along = worldToClip * vec4(n, 0.0);
    vec2 outwards = (along.xy - point.xy / point.w * along.w) * eye.w * inkWidth.y / inkWidth.xy;

    // The rim of a flat base spreads over what it stands on: down the screen at the front, and up at the back.
    vec3 toEye = eye.xyz - world;
    vec2 front = normalize(toEye.xz + vec2(0.0, -1e-9));
    float frontward = dot(n.xz, front) + 0.2;
    bool base = hard > 0.0 && n.y < -0.3 && toEye.y > 0.0;
    if (base)
        outwards = vec2(n.z * front.x - n.x * front.y, -frontward);

    float width = weight * (1.0 + Mitre * hard) * clamp(FullWidthReach / (point.w * eye.w), Thinnest, 1.0);
    vec2 growth = outwards / max(length(outwards), 0.35) * inkWidth.xy * width * point.w;
    point.xy += growth;

    // Growing down the screen would sink the line at a thing's foot into what it stands on, so there it slides
    // towards the camera until it is back at its own height. The back of a base slides away, or it would rise through a thin plate.
    float sunk = -growth.y * eye.w * (growth.y < 0.0 ? 1.15 * step(0.0, frontward) : 0.9 * float(base));
    float pull = sunk / max(toEye.y, length(toEye) / LongestPull);

    // Elsewhere it stands back a little, so that a sheet with no thickness is not hidden by its own outline.
    gl_Position = mix(point, worldToClip * vec4(eye.xyz, 1.0), pull - Setback * eye.w);
#ifdef FOG
    haze = fogAt(gl_Position.w);
#endif
}

#else
out vec4 result;

void main()
{
    result = ink;
#ifdef FOG
    result.rgb = mix(result.rgb, fogColor.rgb, clamp(haze, 0.0, 1.0));
#endif
}
#endif
