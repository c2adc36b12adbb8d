uniform sampler2D picture;

in vec2 at;
in vec4 paint;
out vec4 result;

void main()
{
    result = texture(picture, at) * paint;
}
