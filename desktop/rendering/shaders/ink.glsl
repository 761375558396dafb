// An outline is the far side of a mesh, grown by a few pixels on the screen.
#include frame

#ifdef FOG
VARYING float haze;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
uniform mat4 model;
uniform mat4 normalToWorld;
uniform float weight;

// Lines have their full width until the view is twice this high, and thin out beyond.
const float FullWidthReach = 2.2;
const float Thinnest = 0.55;
const float Setback = 0.0004;

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;

    // A little away from the camera, so that a sheet with no thickness is not hidden by its own outline.
    gl_Position = worldToClip * vec4(world + (world - eye.xyz) * Setback * eye.w, 1.0);
    vec4 along = worldToClip * vec4(normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-20, 0.0)), 0.0);
    vec2 outwards = (along.xy - gl_Position.xy / gl_Position.w * along.w) * eye.w * inkWidth.y / inkWidth.xy;
    float width = weight * clamp(FullWidthReach / (gl_Position.w * eye.w), Thinnest, 1.0);
    gl_Position.xy += outwards / max(length(outwards), 0.35) * inkWidth.xy * width * gl_Position.w;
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
    result.rgb = mix(result.rgb, fogColor.rgb, haze);
#endif
}
#endif
