uniform vec4 tint;
uniform vec4 highlight;
uniform vec4 sides;   // the directions of the first and the last ray
uniform float radius;
uniform float cover;

in float fog;
centroid in vec3 fan;
out vec4 result;

float toSide(vec2 side)
{
    return length(fan.xy - side * max(dot(fan.xy, side), 0.0));
}

void main()
{
    float fromApex = length(fan.xy);
    float toEnd = fromApex * (1.0 - fan.z) / max(fan.z, 1e-4);
    float rim = 1.0 - smoothstep(0.045, 0.085, min(toEnd, min(toSide(sides.xy), toSide(sides.zw))));
    float reach = min(fromApex / radius, 1.0);
    float alpha = mix(tint.a * (0.55 + 0.45 * reach * reach), highlight.a, rim);
    result = finish(mix(tint.rgb, highlight.rgb, rim), alpha, cover, fog);
}
