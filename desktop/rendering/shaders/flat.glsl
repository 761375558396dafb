// Painted quads. Colours and textures are premultiplied.
VARYING vec4 color;
#ifdef TEXTURED
VARYING vec2 texturePoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    color = paint;
#ifdef TEXTURED
    texturePoint = uv;
#endif
}

#else
uniform sampler2D image;
out vec4 result;

void main()
{
    result = color;
#ifdef TEXTURED
    result *= texture(image, texturePoint);
#endif
}
#endif
