uniform vec4 shade;

in vec3 world;
out vec4 result;

void main()
{
    result = finish(shade.rgb, 1.0, 1.0, world);
}
