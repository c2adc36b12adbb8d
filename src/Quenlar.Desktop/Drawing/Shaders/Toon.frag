uniform vec4 finishing;   // outline width, rim, gloss, glow
uniform vec4 mapping;    // tiles to a metre, unused, flow x, flow z
uniform float cover;
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;

in vec3 world;
in vec3 facing;
in vec4 paint;
in float glow;
out vec4 result;

float band(float from, float width, float x)
{
    return clamp((x - from) / width, 0.0, 1.0);
}

float sunlit()
{
#ifdef SHADOWS
    vec3 at = (toShadowMap * vec4(world, 1.0)).xyz;
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.95, 0.4, 0.0) * shadowTexel;
    vec3 b = vec3(-0.4, 0.95, 0.0) * shadowTexel;
    float lit = 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    float lit = texture(shadowMap, at);
#endif
    vec2 fromCenter = abs(at.xy - 0.5);
    return max(lit, band(0.47, 0.03, max(fromCenter.x, fromCenter.y)));
#else
    return 1.0;
#endif
}

void main()
{
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    vec3 base = paint.rgb;
#ifdef PATTERN
    // Joints fall between the cells of a floor plan, whose middles lie on whole metres.
    float pattern = texture(picture, (world.xz + 0.5 - mapping.zw * time) * mapping.x).r;
    base *= mix(1.0, 0.5 + pattern, band(0.7, 0.2, n.y));
#endif

    float toward = dot(n, toSun);
    float light = (0.6 * band(0.04, 0.06, toward) + 0.4 * band(0.42, 0.06, toward) + 0.14 * band(0.9, 0.03, toward)) * sunlit();

    // Shade still varies with the direction faced, so that shapes read without the sun; walls darken toward their foot.
    vec3 shade = ambient * (0.97 + 0.11 * n.y - 0.06 * dot(n, viewRight));
    float foot = 1.0 - grounding * (1.0 - abs(n.y)) * (1.0 - band(-0.1, 0.6, world.y));
    vec3 color = base * mix(shade, sunColor, light) * foot;

#if defined(RIM) || defined(SHINE)
    vec3 view = towardEye(world);
    float edge = 1.0 - dot(n, view);
    color += finishing.y * band(0.58, 0.08, edge) * band(-0.3, 0.6, dot(n, viewUp)) * (0.4 + 0.6 * base) * sunColor;
    color += finishing.z * band(0.965, 0.012, dot(n, normalize(view + toSun))) * light * sunColor;
#endif

    color = mix(color, base * 1.08, glow);
#ifdef SHINE
    vec3 shine = texture(picture, vec2(dot(n, viewRight), -dot(n, viewUp)) * 0.48 + 0.5).rgb;
    color = mix(color, vec3(1.0), shine * (0.5 + 0.5 * edge));
#endif

    result = finish(color, paint.a, cover, world);
}
