// Two-tone toon shading. Whatever can be worked out for a vertex is, since a software renderer pays dearly for each pixel.
#include frame

VARYING vec4 color;
#ifdef LIT
VARYING float sunward;
#endif
#ifdef SHADOWS
VARYING vec4 shadowPoint;
#endif
#ifdef GLOSS
VARYING vec3 facing;
#endif
#ifdef TEXTURED
VARYING vec2 texturePoint;
#endif
#ifdef FOG
VARYING float haze;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
uniform mat4 model;
uniform mat4 normalToWorld;
uniform vec4 tint;

// What a face loses by being turned from the sun, which tells two sunlit sides of a box apart.
const vec3 Slant = vec3(0.05, 0.075, 0.095);
const float Rim = 0.09;
const float ShadowLift = 0.0022;

void main()
{
    vec4 world = model * vec4(position, 1.0);
    gl_Position = worldToClip * world;
    color = paint * tint;
#ifdef LIT
    vec3 n = normalize(mat3(normalToWorld) * normal + vec3(0.0, 1e-20, 0.0));
    float towardsEye = dot(n, normalize(eye.xyz - world.xyz));
    sunward = dot(n, toSun.xyz);
    vec3 light = mix(sideLight.rgb, n.y > 0.0 ? skyLight.rgb : groundLight.rgb, n.y * n.y);
    light *= 1.0 - Slant * (1.0 - smoothstep(0.2, 0.8, sunward));
    float grazing = 1.0 - abs(towardsEye);
    color.rgb *= min(light + Rim * grazing * grazing * (1.0 - n.y * n.y), 1.0);
#endif
#ifdef SHADOWS
    // Lifted off the surface by about a texel of the map, which grows with distance, so that nothing shadows itself.
    shadowPoint = worldToShadow * vec4(world.xyz + n * ShadowLift * (1.0 + 3.0 * gl_Position.w * eye.w), 1.0);
#endif
#ifdef GLOSS
    facing = n;
#endif
#ifdef TEXTURED
    texturePoint = vec2(uv.x, 1.0 - uv.y);
#endif
#ifdef FOG
    haze = fogAt(gl_Position.w);
#endif
}

#else
uniform sampler2D image;
uniform sampler2DShadow shadowMap;
uniform float gloss;
out vec4 result;

const float ShadeEdge = 0.14;
const float ShadeSoftness = 0.14;
const float ShadeRichness = 0.1;
const float ShadowDimming = 0.075;
const float HighlightEdge = 0.972;
const float HighlightSoftness = 0.008;

void main()
{
    result = color;
#ifdef TEXTURED
    vec4 texel = texture(image, texturePoint);
#ifndef BLENDED
    if (texel.a < 0.5)
        discard;
#endif
    result *= vec4(texel.rgb / max(texel.a, 0.001), texel.a);
#endif
#ifdef LIT
    float sunlit = clamp((sunward - ShadeEdge) / ShadeSoftness, 0.0, 1.0);
    float shade = 1.0 - sunlit;
#ifdef SHADOWS
    float shadowed = sunlit * (1.0 - textureProj(shadowMap, shadowPoint));
    shade += shadowed * shadeLoss.w;
    result.rgb *= 1.0 - shadowed * shadeLoss.w * ShadowDimming;
    sunlit -= shadowed;
#endif
    // Weak channels lose more than strong ones, so that a colour deepens in the shade and does not turn grey.
    result.rgb *= 1.0 - shade * (shadeLoss.rgb + ShadeRichness * (1.0 - result.rgb));
#ifdef GLOSS
    float highlight = clamp((dot(normalize(facing), halfway.xyz) - HighlightEdge) / HighlightSoftness, 0.0, 1.0);
    result = mix(result, vec4(1.0), highlight * gloss * (0.4 + 0.6 * sunlit) * min(result.a * 8.0, 1.0));
#endif
#endif
#ifdef FOG
    result.rgb = mix(result.rgb, fogColor.rgb, clamp(haze, 0.0, 1.0));
#endif
}
#endif
