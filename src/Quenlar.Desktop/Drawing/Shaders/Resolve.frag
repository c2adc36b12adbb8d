// Averages the samples of the world's picture and lays the UI over it, in one pass.
uniform sampler2DMS world;

// The UI, premultiplied, with its top row first.
uniform sampler2D picture;

out vec4 result;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sum = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        sum += texelFetch(world, at, i);
    }

    vec4 ui = texelFetch(picture, ivec2(at.x, textureSize(picture, 0).y - 1 - at.y), 0);
    result = ui + sum * (1.0 / float(SAMPLES)) * (1.0 - ui.a);
}
