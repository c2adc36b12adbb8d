uniform sampler2D picture;
uniform float cover;

out vec4 result;

void main()
{
    result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0) * cover;
}
