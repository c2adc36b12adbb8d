uniform float cover;

in vec3 world;
in vec4 paint;
out vec4 result;

void main()
{
    result = finish(paint.rgb, paint.a, cover, world);
}
