uniform float cover;

in float fog;
in vec4 paint;
out vec4 result;

void main()
{
    result = finish(paint.rgb, paint.a, cover, fog);
}
