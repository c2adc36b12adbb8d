// Copies a picture of depths, pixel for pixel.
uniform sampler2D picture;

void main()
{
    gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r;
}
