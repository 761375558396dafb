// Depth alone, as the sun sees it.
#ifdef TEXTURED
VARYING vec2 texturePoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
#ifdef TEXTURED
    texturePoint = vec2(uv.x, 1.0 - uv.y);
#endif
}

#else
uniform sampler2D image;

void main()
{
#ifdef TEXTURED
    if (texture(image, texturePoint).a < 0.5)
        discard;
#endif
}
#endif
