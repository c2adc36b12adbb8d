// Water, lava and clouds: flat surfaces that only seem to move. The picture holds patches (r, b), cell borders (g) and billows (a).
uniform vec4 highlight;
uniform vec4 shade;
uniform vec4 mapping;
uniform float cover;
uniform sampler2D picture;

in vec3 world;
in float fog;
in vec4 paint;
out vec4 result;

float above(float level, float softness, float x)
{
    return smoothstep(level - softness, level + softness, x);
}

void main()
{
    vec2 at = (world.xz - mapping.zw * time) * mapping.x;
    vec3 color;

#if defined(WATER)
    vec3 swell = texture(picture, at * 0.45 + time * vec2(0.011, -0.008)).rgb;
    vec3 ripple = texture(picture, at + (swell.rb - 0.5) * 0.16).rgb;
    color = mix(shade.rgb, paint.rgb, 0.6 * above(0.42, 0.03, swell.r) + 0.4 * above(0.56, 0.03, swell.r));
    color = mix(color, highlight.rgb, (1.0 - above(0.09, 0.035, ripple.g)) * (0.14 + 0.6 * above(0.58, 0.1, swell.b)));
#elif defined(LAVA)
    vec3 heat = texture(picture, at * 0.5 + time * vec2(-0.006, 0.009)).rgb;
    vec3 crust = texture(picture, at + (heat.rb - 0.5) * 0.12).rgb;
    float cooled = crust.g + (heat.r - 0.5) * 0.9;
    color = mix(highlight.rgb, paint.rgb, above(0.08, 0.09, cooled));
    color = mix(color, shade.rgb, 0.5 * above(0.3, 0.025, cooled) + 0.5 * above(0.42, 0.025, cooled));
#else
    float low = texture(picture, at.yx * 1.3 + time * 0.006).a;
    float high = texture(picture, at).a;
    float towardMoon = texture(picture, at + vec2(-0.005, 0.012)).a;
    color = mix(shade.rgb, paint.rgb, 0.35 * above(0.56, 0.03, low));
    vec3 cloud = mix(paint.rgb, highlight.rgb, 0.6 * above(0.035, 0.02, high - towardMoon) + 0.4 * above(0.72, 0.015, high));
    color = mix(color, cloud, above(0.6, 0.015, high));
#endif

    result = finish(color, paint.a, cover, fog);
}
