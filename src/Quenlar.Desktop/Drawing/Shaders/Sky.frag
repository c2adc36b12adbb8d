uniform vec4 tint;
uniform vec4 highlight;
uniform vec4 shade;

in vec2 place;
out vec4 result;

void main()
{
    float height = normalize(depthPlane.xyz + (viewRight * place.x * aspect + viewUp * place.y) * tanHalfView).y;
    vec3 color = mix(highlight.rgb, tint.rgb, smoothstep(0.0, 0.55, height));
    result = vec4(mix(color, shade.rgb, smoothstep(0.0, 1.0, -height)), 1.0);
}
