uniform vec4 shade;

in float fog;
out vec4 result;

void main()
{
    result = finish(shade.rgb, 1.0, 1.0, fog);
}
