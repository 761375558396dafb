// Stretches the 3D picture over the target, under the camera's veil.
VARYING vec2 texturePoint;

#ifdef VERTEX
void main()
{
    texturePoint = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(texturePoint * 2.0 - 1.0, 0.0, 1.0);
}

#else
uniform sampler2D image;
uniform vec4 tint;
out vec4 result;

void main()
{
    result = vec4(mix(texture(image, texturePoint).rgb, tint.rgb, tint.a), 1.0);
}
#endif
