layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 at;
out vec4 paint;

void main()
{
    at = uv;
    paint = vec4(mix(fogColor * color.a, color.rgb, clearness(fogDepth(position))), color.a);
    gl_Position = viewProjection * vec4(position, 1.0);
}
