uniform vec4 tint;
uniform vec4 highlight;
uniform vec4 mapping;
uniform float cover;

in vec3 world;
in vec4 fan;
out vec4 result;

// How many metres away the value falls to zero.
float metresToEdge(float value)
{
    float metresPerPixel = length(vec2(length(dFdx(world)), length(dFdy(world)))) * 0.707;
    return value / max(length(vec2(dFdx(value), dFdy(value))), 1e-6) * metresPerPixel;
}

void main()
{
    float fromApex = length(fan.xy);
    float toEnd = fromApex * (1.0 - fan.z) / max(fan.z, 1e-4);
    float inside = min(toEnd, min(metresToEdge(fan.w), metresToEdge(fan.z - fan.w)));
    float reach = min(fromApex * mapping.x, 1.0);
    float rim = 1.0 - smoothstep(0.045, 0.085, inside);
    float alpha = mix(tint.a * (0.55 + 0.45 * reach * reach), highlight.a, rim);
    result = finish(mix(tint.rgb, highlight.rgb, rim), alpha, cover, world);
}
